/*
 * Binds a toggle's on or off state to a model through a single port, both ways by default. At the
 * start the model's state overrides the toggle's; after that, a switched toggle is noticed at the
 * next poll.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a toggle.</summary>
public static class ToggleExtensions
{
    extension(Toggle input)
    {
        public IDisposable BindToggleTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            OnOf(input).Bind(property, bindingType, filters);

        public IDisposable BindToggleTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            OnOf(input).Bind(getter, setter, bindingType, filters);
    }

    private static Port<bool> OnOf(Toggle input) => new(input, () => input.IsOn, value => input.IsOn = value);
}
