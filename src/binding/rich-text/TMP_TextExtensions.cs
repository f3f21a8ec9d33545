/*
 * Gives the rich-text label the bindings of the plain one by forwarding to TextExtensions, where
 * the bodies are. A label is not edited by the user, so its text and font size take only something
 * to read, with no setter or binding type. Colour also has forms that can write back to the model.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a rich-text label. They share the bodies of <see cref="TextExtensions"/>.</summary>
public static class TMP_TextExtensions
{
    extension(RichLabel input)
    {
        // A read-only property is enough, so a computed value can be shown as well as a settable
        // one.
        public IDisposable BindTextTo(IReadOnlyReactiveProperty<string> property, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, property, filters);

        public IDisposable BindTextTo(IReactiveProperty<int> property, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, property, filters);

        public IDisposable BindTextTo(IReactiveProperty<float> property, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, property, filters);

        public IDisposable BindTextTo(IReactiveProperty<double> property, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, property, filters);

        public IDisposable BindTextTo(IReactiveProperty<TimeSpan> property, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, property, filters);

        // The default "d" is .NET's standard format for a short date. The format stands before the
        // filters, so a call with a filter must give it or name the filters argument.
        public IDisposable BindTextTo(
            IReactiveProperty<DateTime> property, string dateTimeFormat = "d", params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, property, dateTimeFormat, filters);

        // For types without a method of their own. The converter names string first and the
        // model's type second, and T must agree between property and converter.
        public IDisposable BindTextTo<T>(
            IReactiveProperty<T> property, IConverter<string, T> converter, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, property, converter, filters);

        public IDisposable BindTextTo(Func<string> getter, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, getter, filters);

        // T is inferred from the getter and the converter together; a getter that already returns
        // a string can use the form without a converter.
        public IDisposable BindTextTo<T>(Func<T> getter, IConverter<string, T> converter, params IFilter<string>[] filters) =>
            TextExtensions.BindTextTo(input, getter, converter, filters);

        public IDisposable BindFontSizeTo(IReadOnlyReactiveProperty<int> property, params IFilter<int>[] filters) =>
            TextExtensions.BindFontSizeTo(input, property, filters);

        public IDisposable BindFontSizeTo(Func<int> getter, params IFilter<int>[] filters) =>
            TextExtensions.BindFontSizeTo(input, getter, filters);

        // A settable property passed alone goes to the next overload, whose parameter type is more
        // specific. Followed directly by a filter it comes here, since a filter cannot stand in
        // the place of the binding type.
        public IDisposable BindColorTo(IReadOnlyReactiveProperty<Color> property, params IFilter<Color>[] filters) =>
            TextExtensions.BindColorTo(input, property, filters);

        public IDisposable BindColorTo(
            IReactiveProperty<Color> property, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            TextExtensions.BindColorTo(input, property, bindingType, filters);

        // The setter may be null for a colour that is only shown; it is passed on as it is.
        public IDisposable BindColorTo(
            Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            TextExtensions.BindColorTo(input, getter, setter, bindingType, filters);
    }
}
