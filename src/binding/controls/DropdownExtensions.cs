namespace Halvorn.Binding;

/// <summary>Bindings of a dropdown: its choice, by index or by text, and its options.</summary>
public static partial class DropdownExtensions
{
    extension(Dropdown input)
    {
        public IDisposable BindValueTo(
            IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            IndexOf(input).Bind(property, bindingType, filters);

        public IDisposable BindValueTo(
            Func<int> getter, Action<int>? setter, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            IndexOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindValueTo(
            IReactiveProperty<string> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TextOf(input, () => property.Value).Bind(property, bindingType, filters);

        public IDisposable BindValueTo(
            Func<string> getter, Action<string>? setter, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TextOf(input, getter).Bind(getter, setter, bindingType, filters);
    }

    private static Port<int> IndexOf(Dropdown input) => new(input, () => input.Value, value => input.Value = value);

    // It is the model's own text that is looked up, not the filtered one. With no match, the first option is chosen.
    private static Port<string> TextOf(Dropdown input, Func<string> model) => new(input, () => input.SelectedText, _ =>
    {
        var wanted = model();
        input.Value = Math.Max(0, input.Options.FindIndex(option => option.Text == wanted));
    });
}
