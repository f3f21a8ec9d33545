/*
 * Binds an input field's text, caret colour and label colour to reactive properties or to getter
 * and setter pairs. Text and caret colour go through a port, a pair of functions that read and
 * write the field, whose Bind makes the binding. Label colour is instead handed to the label's own
 * BindColorTo, wrapped in a Tie on the field.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of an input field. Those of its colour end with the field or with its label.</summary>
public static class InputFieldExtensions
{
    extension(InputField input)
    {
        public IDisposable BindTextTo(
            IReactiveProperty<string> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TextOf(input).Bind(property, bindingType, filters);

        public IDisposable BindTextTo(
            Func<string> getter, Action<string>? setter, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TextOf(input).Bind(getter, setter, bindingType, filters);

        // The field holds text and the property a number, so a converter stands between them. The
        // filters are typed to the port's side and so handle strings, not numbers; the float and
        // double overloads differ only in their converter.
        public IDisposable BindTextTo(
            IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TextOf(input).Bind(property, new TextToIntConverter(), bindingType, filters);

        public IDisposable BindTextTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TextOf(input).Bind(property, new TextToFloatConverter(), bindingType, filters);

        public IDisposable BindTextTo(
            IReactiveProperty<double> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TextOf(input).Bind(property, new TextToDoubleConverter(), bindingType, filters);

        public IDisposable BindCaretColorTo(
            IReactiveProperty<Color> property, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            CaretColorOf(input).Bind(property, bindingType, filters);

        public IDisposable BindCaretColorTo(
            Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            CaretColorOf(input).Bind(getter, setter, bindingType, filters);

        // The call inside resolves to the label's binding, not to this method again. The outer Tie
        // is what adds the field's lifetime to the label's.
        public IDisposable BindColorTo(
            IReactiveProperty<Color> property, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            input.Tie(() => LabelOf(input).BindColorTo(property, bindingType, filters));

        public IDisposable BindColorTo(
            Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            input.Tie(() => LabelOf(input).BindColorTo(getter, setter, bindingType, filters));
    }

    private static Port<string> TextOf(InputField input) => new(input, () => input.Text, value => input.Text = value);

    private static Port<Color> CaretColorOf(InputField input) => new(input, () => input.CaretColor, value => input.CaretColor = value);

    /// <summary>
    /// A field without a label fails with an error naming the field, rather than with a null
    /// reference inside the label's binding. Only the BindColorTo overloads need a label.
    /// </summary>
    private static Label LabelOf(InputField input) => input.Label ?? throw new InvalidOperationException($"{input} has no label.");
}
