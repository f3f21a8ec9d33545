/*
 * Ties the Enabled flag of a component to a model: both forms of BindEnabledTo build their port in
 * EnabledOf and call Bind on it.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of any component.</summary>
public static class BehaviourExtensions
{
    extension(Component input)
    {
        public IDisposable BindEnabledTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            EnabledOf(input).Bind(property, bindingType, filters);

        public IDisposable BindEnabledTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            EnabledOf(input).Bind(getter, setter, bindingType, filters);
    }

    /// <summary>
    /// The receiver is typed as Component, so a derived type gets this binding without code of its
    /// own.
    /// </summary>
    private static Port<bool> EnabledOf(Component input) => new(input, () => input.Enabled, value => input.Enabled = value);
}
