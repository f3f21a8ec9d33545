namespace Halvorn.Binding;

// Triggers, which only follow the model. Its first value and every change set the trigger, false as well as true.
public static partial class AnimatorExtensions
{
    extension(Animator input)
    {
        public IDisposable BindTriggerTo(string parameter, IReactiveProperty<bool> property, params IFilter<bool>[] filters) =>
            TriggerOf(input, Animator.IdOf(parameter)).Follow(property, filters);

        /// <summary>The setter and the binding type are not used.</summary>
        public IDisposable BindTriggerTo(
            string parameter, Func<bool> getter, Action<bool>? setter,
            BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            TriggerOf(input, Animator.IdOf(parameter)).Follow(getter, filters);

        /// <summary>Also puts the model back to false each time.</summary>
        public IDisposable BindTriggerTo(int parameter, IReactiveProperty<bool> property, params IFilter<bool>[] filters) =>
            TriggerOf(input, parameter, () => property.Value = false).Follow(property, filters);

        /// <summary>Also puts the model back to false each time.</summary>
        public IDisposable BindTriggerTo(int parameter, Func<bool> getter, Action<bool> setter, params IFilter<bool>[] filters) =>
            TriggerOf(input, parameter, () => setter(false)).Follow(getter, filters);
    }

    private static Port<bool> TriggerOf(Animator input, int id, Action? reset = null) => new(input, () => false, _ =>
    {
        input.SetTrigger(id);
        reset?.Invoke();
    });
}
