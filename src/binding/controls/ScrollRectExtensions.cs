/*
 * Ties a scroll view's deceleration rate, elasticity and two direction switches to model values.
 * The public methods differ only in the property they pick and the form of the model; the private
 * factories turn the view into a port, which makes the binding and ends it with the view's object.
 * If that object is already gone, nothing is bound and an empty handle comes back.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a scroll view.</summary>
public static class ScrollRectExtensions
{
    extension(ScrollView input)
    {
        // Without filters the property's value reaches the view during this call, and the view is
        // polled from a later frame on. If the property starts at 0.1 and the view is then set to
        // 0.3, the next poll makes the property 0.3.
        public IDisposable BindDecelerationRateTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            DecelerationRateOf(input).Bind(property, bindingType, filters);

        public IDisposable BindDecelerationRateTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            DecelerationRateOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindElasticityTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            ElasticityOf(input).Bind(property, bindingType, filters);

        // The setter receives what the output filters produce. If the view holds 0.4 and a filter
        // doubles it, the setter gets 0.8, whereas the property overload would store 0.4.
        public IDisposable BindElasticityTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            ElasticityOf(input).Bind(getter, setter, bindingType, filters);

        // The two directions have separate ports, so a model that switches both needs two
        // bindings, each with its own handle.
        public IDisposable BindHorizontalTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            HorizontalOf(input).Bind(property, bindingType, filters);

        public IDisposable BindHorizontalTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            HorizontalOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindVerticalTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            VerticalOf(input).Bind(property, bindingType, filters);

        public IDisposable BindVerticalTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            VerticalOf(input).Bind(getter, setter, bindingType, filters);
    }

    private static Port<float> DecelerationRateOf(ScrollView input) =>
        new(input, () => input.DecelerationRate, value => input.DecelerationRate = value);

    private static Port<float> ElasticityOf(ScrollView input) => new(input, () => input.Elasticity, value => input.Elasticity = value);

    private static Port<bool> HorizontalOf(ScrollView input) => new(input, () => input.Horizontal, value => input.Horizontal = value);

    private static Port<bool> VerticalOf(ScrollView input) => new(input, () => input.Vertical, value => input.Vertical = value);
}
