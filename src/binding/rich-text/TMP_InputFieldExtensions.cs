/*
 * Gives the rich-text input field the bindings of the plain one. The methods hold no logic: they
 * pass the field and their arguments on to the method of the same name in InputFieldExtensions. A
 * new binding therefore needs its body there first and then a forwarding method here.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a rich-text input field. They share the bodies of <see cref="InputFieldExtensions"/>.</summary>
public static class TMP_InputFieldExtensions
{
    extension(RichInputField input)
    {
        // The class is named in the call because input.BindTextTo(...) could pick this extension
        // again.
        public IDisposable BindTextTo(
            IReactiveProperty<string> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

        public IDisposable BindTextTo(
            Func<string> getter, Action<string>? setter, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            InputFieldExtensions.BindTextTo(input, getter, setter, bindingType, filters);

        // The model is a number but the filters take strings, so they work on text and a filter
        // written for int does not fit.
        public IDisposable BindTextTo(
            IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

        public IDisposable BindTextTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

        // Float and double need separate methods, because IReactiveProperty<T> both reads and
        // writes T and so cannot vary: a float property is not accepted where a double one is
        // asked for.
        public IDisposable BindTextTo(
            IReactiveProperty<double> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            InputFieldExtensions.BindTextTo(input, property, bindingType, filters);

        // The caret's colour and the field's colour take the same argument types, so only the
        // method name tells them apart.
        public IDisposable BindCaretColorTo(
            IReactiveProperty<Color> property, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            InputFieldExtensions.BindCaretColorTo(input, property, bindingType, filters);

        public IDisposable BindCaretColorTo(
            Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            InputFieldExtensions.BindCaretColorTo(input, getter, setter, bindingType, filters);

        public IDisposable BindColorTo(
            IReactiveProperty<Color> property, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            InputFieldExtensions.BindColorTo(input, property, bindingType, filters);

        public IDisposable BindColorTo(
            Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            InputFieldExtensions.BindColorTo(input, getter, setter, bindingType, filters);
    }
}
