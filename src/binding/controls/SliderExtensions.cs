/*
 * Binds a slider's value, its limits and its normalized value to a model, each through a port of
 * its own. A port reads and writes the slider directly, and repeated values are dropped in both
 * directions, which stops a two-way binding from echoing for ever. Disposing a handle stops the
 * traffic but leaves the slider at its last value.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a slider.</summary>
public static class SliderExtensions
{
    extension(Slider input)
    {
        public IDisposable BindValueTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            ValueOf(input).Bind(property, bindingType, filters);

        public IDisposable BindValueTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            ValueOf(input).Bind(getter, setter, bindingType, filters);

        // Limits and value are bound separately, and nothing here orders their writes. An
        // unfiltered reactive property is written during the call, so the order of the calls is
        // the order of the first writes; bind the limits first where the value depends on them.
        public IDisposable BindMaxValueTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            MaxOf(input).Bind(property, bindingType, filters);

        public IDisposable BindMaxValueTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            MaxOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindMinValueTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            MinOf(input).Bind(property, bindingType, filters);

        public IDisposable BindMinValueTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            MinOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindNormalizedValueTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            NormalizedValueOf(input).Bind(property, bindingType, filters);

        // A getter is first polled on a later frame, so the slider keeps its old position until
        // then.
        public IDisposable BindNormalizedValueTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            NormalizedValueOf(input).Bind(getter, setter, bindingType, filters);
    }

    private static Port<float> ValueOf(Slider input) => new(input, () => input.Value, value => input.Value = value);

    private static Port<float> MaxOf(Slider input) => new(input, () => input.Max, value => input.Max = value);

    private static Port<float> MinOf(Slider input) => new(input, () => input.Min, value => input.Min = value);

    /// <summary>
    /// The port reads back what the slider reports, not what was written. If 0.33 is written and
    /// the slider reports 0.3, a two-way model becomes 0.3 on a later frame.
    /// </summary>
    private static Port<float> NormalizedValueOf(Slider input) =>
        new(input, () => input.NormalizedValue, value => input.NormalizedValue = value);
}
