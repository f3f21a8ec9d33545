/*
 * Keeps a scrollbar's size, value and step count matched to a model until the returned handle is
 * disposed or the scrollbar's object is destroyed. Each public method wraps one property in a port
 * and hands it the model, which is either a reactive property or a getter with a setter. The port
 * writes model changes to the scrollbar and, unless the binding is one-way, polls the scrollbar
 * each frame for changes to send back.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a scrollbar.</summary>
public static class ScrollBarExtensions
{
    extension(Scrollbar input)
    {
        public IDisposable BindSizeTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            SizeOf(input).Bind(property, bindingType, filters);

        // The default type goes both ways, so on a live scrollbar a null setter throws
        // SetterNotProvidedException before anything is written. Pass OneWay to bind with a getter
        // alone.
        public IDisposable BindSizeTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            SizeOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindValueTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            ValueOf(input).Bind(property, bindingType, filters);

        public IDisposable BindValueTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            ValueOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindStepsTo(
            IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            StepsOf(input).Bind(property, bindingType, filters);

        public IDisposable BindStepsTo(
            Func<int> getter, Action<int>? setter, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            StepsOf(input).Bind(getter, setter, bindingType, filters);
    }

    private static Port<float> SizeOf(Scrollbar input) => new(input, () => input.Size, value => input.Size = value);

    private static Port<float> ValueOf(Scrollbar input) => new(input, () => input.Value, value => input.Value = value);

    private static Port<int> StepsOf(Scrollbar input) => new(input, () => input.Steps, value => input.Steps = value);
}
