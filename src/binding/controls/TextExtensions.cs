/*
 * Shows model values on a label as text, font size and color. Text and font size travel one way,
 * so those bindings never read the label; color can also go back to the model. Typed text
 * overloads choose a converter and pass it to the generic overload, which turns each value into
 * text before the filters see it. The label is written only when the resulting text changes.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a label. Its text and its size only follow the model.</summary>
public static class TextExtensions
{
    extension(Label input)
    {
        public IDisposable BindTextTo(IReadOnlyReactiveProperty<string> property, params IFilter<string>[] filters) =>
            TextOf(input).Follow(property, filters);

        public IDisposable BindTextTo(IReactiveProperty<int> property, params IFilter<string>[] filters) =>
            input.BindTextTo(property, new TextToIntConverter(), filters);

        // Values that agree to 7 significant digits give the same text and cause no second write:
        // one third shows as 0.3333333 where the culture uses a decimal point.
        public IDisposable BindTextTo(IReactiveProperty<float> property, params IFilter<string>[] filters) =>
            input.BindTextTo(property, new TextToFloatConverter(), filters);

        public IDisposable BindTextTo(IReactiveProperty<double> property, params IFilter<string>[] filters) =>
            input.BindTextTo(property, new TextToDoubleConverter(), filters);

        public IDisposable BindTextTo(IReactiveProperty<TimeSpan> property, params IFilter<string>[] filters) =>
            input.BindTextTo(property, new TextToTimeSpanConverter(), filters);

        // The default format is the current culture's short date, so a change from 09:00 to 17:00
        // on one day leaves the label untouched.
        public IDisposable BindTextTo(
            IReactiveProperty<DateTime> property, string dateTimeFormat = "d", params IFilter<string>[] filters) =>
            input.BindTextTo(property, new TextToDateConverter(dateTimeFormat), filters);

        // Filters work on the converted string, not on the model's value. Only the conversion to
        // text is used, since the type is fixed to OneWay.
        public IDisposable BindTextTo<T>(
            IReactiveProperty<T> property, IConverter<string, T> converter, params IFilter<string>[] filters) =>
            TextOf(input).Bind(property, converter, BindingTypes.OneWay, filters);

        public IDisposable BindTextTo(Func<string> getter, params IFilter<string>[] filters) =>
            TextOf(input).Follow(getter, filters);

        // Both the getter and the converter run on every frame, even when the text stays the same,
        // so keep them cheap.
        public IDisposable BindTextTo<T>(Func<T> getter, IConverter<string, T> converter, params IFilter<string>[] filters) =>
            TextOf(input).Follow(() => converter.From(getter()), filters);

        public IDisposable BindFontSizeTo(IReadOnlyReactiveProperty<int> property, params IFilter<int>[] filters) =>
            SizeOf(input).Follow(property, filters);

        public IDisposable BindFontSizeTo(Func<int> getter, params IFilter<int>[] filters) =>
            SizeOf(input).Follow(getter, filters);

        public IDisposable BindColorTo(IReadOnlyReactiveProperty<Color> property, params IFilter<Color>[] filters) =>
            ColorOf(input).Follow(property, filters);

        // Unlike the overload for read-only properties, this one writes the label's color back to
        // the property unless OneWay is passed.
        public IDisposable BindColorTo(
            IReactiveProperty<Color> property, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            ColorOf(input).Bind(property, bindingType, filters);

        public IDisposable BindColorTo(
            Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            ColorOf(input).Bind(getter, setter, bindingType, filters);
    }

    private static Port<string> TextOf(Label input) => new(input, () => input.Text, value => input.Text = value);

    /// <summary>
    /// The cast would cut 14.6 to 14, but only one-way bindings use this port and they never call
    /// its getter.
    /// </summary>
    private static Port<int> SizeOf(Label input) => new(input, () => (int)input.Size, value => input.Size = value);

    private static Port<Color> ColorOf(Label input) => new(input, () => input.Color, value => input.Color = value);
}
