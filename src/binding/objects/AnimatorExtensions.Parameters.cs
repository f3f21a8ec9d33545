/*
 * Binds an animator's bool, float and int parameters to a model. Overloads that take a name turn
 * it into an id first and then use the same port as those that take an id, so both behave alike.
 * The port closes over the animator and the id, polls the parameter on each frame if the binding
 * is two-way, and writes it when the model changes. The method chosen fixes the parameter's type;
 * nothing here checks it against the animator.
 */
namespace Halvorn.Binding;

// Parameters, by name or by id.
public static partial class AnimatorExtensions
{
    extension(Animator input)
    {
        // The id is looked up once, during the call, so the per-frame polling works with the id
        // alone. The lookup happens before the check that the animator's object still exists.
        public IDisposable BindBoolTo(
            string parameter, IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            BoolOf(input, Animator.IdOf(parameter)).Bind(property, bindingType, filters);

        public IDisposable BindBoolTo(
            string parameter, Func<bool> getter, Action<bool>? setter,
            BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            BoolOf(input, Animator.IdOf(parameter)).Bind(getter, setter, bindingType, filters);

        public IDisposable BindBoolTo(
            int parameter, IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            BoolOf(input, parameter).Bind(property, bindingType, filters);

        // A null setter is accepted only with OneWay; the default type goes both ways and needs
        // somewhere to write.
        public IDisposable BindBoolTo(
            int parameter, Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            BoolOf(input, parameter).Bind(getter, setter, bindingType, filters);

        public IDisposable BindFloatTo(
            string parameter, IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            FloatOf(input, Animator.IdOf(parameter)).Bind(property, bindingType, filters);

        // The setter gets the filtered reading, and only when it differs from the one before:
        // readings of 0.2, 0.2 and 0.5 give two calls without filters.
        public IDisposable BindFloatTo(
            string parameter, Func<float> getter, Action<float>? setter,
            BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            FloatOf(input, Animator.IdOf(parameter)).Bind(getter, setter, bindingType, filters);

        // Useful when several bindings share a parameter, because the caller can look up the id
        // once and pass it to each.
        public IDisposable BindFloatTo(
            int parameter, IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            FloatOf(input, parameter).Bind(property, bindingType, filters);

        public IDisposable BindFloatTo(
            int parameter, Func<float> getter, Action<float>? setter,
            BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            FloatOf(input, parameter).Bind(getter, setter, bindingType, filters);

        // In a two-way binding the model's number is written first, so a value already set on the
        // animator is lost unless it equals the model's.
        public IDisposable BindIntTo(
            string parameter, IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            IntOf(input, Animator.IdOf(parameter)).Bind(property, bindingType, filters);

        public IDisposable BindIntTo(
            string parameter, Func<int> getter, Action<int>? setter, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            IntOf(input, Animator.IdOf(parameter)).Bind(getter, setter, bindingType, filters);

        public IDisposable BindIntTo(
            int parameter, IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            IntOf(input, parameter).Bind(property, bindingType, filters);

        // Changes between polls go unseen: a parameter that goes from 3 to 5 and back to 3 within
        // one frame never reaches the setter as 5.
        public IDisposable BindIntTo(
            int parameter, Func<int> getter, Action<int>? setter, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            IntOf(input, parameter).Bind(getter, setter, bindingType, filters);
    }

    private static Port<bool> BoolOf(Animator input, int id) => new(input, () => input.GetBool(id), value => input.SetBool(id, value));

    /// <summary>
    /// Reads and writes use the same id, so a two-way binding polls the very parameter it writes.
    /// The model's own value therefore comes back on the next poll, and writing it to the model
    /// again changes nothing.
    /// </summary>
    private static Port<float> FloatOf(Animator input, int id) => new(input, () => input.GetFloat(id), value => input.SetFloat(id, value));

    private static Port<int> IntOf(Animator input, int id) => new(input, () => input.GetInt(id), value => input.SetInt(id, value));
}
