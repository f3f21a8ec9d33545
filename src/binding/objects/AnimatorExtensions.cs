/*
 * Connects an animator's settings to a model. A private method describes one setting as a port,
 * made of the animator, a delegate that reads the setting and one that writes it. The public
 * methods come in two forms, one taking a reactive property and one a getter with an optional
 * setter; both build a fresh port from the same private method and hand it their other arguments
 * unchanged, so the two forms read and write the animator alike. Triggers, bound in the same
 * class, use Follow in place of Bind, since a trigger has no state to read back.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of an animator: its settings, its parameters and its inverse-kinematics targets.</summary>
public static partial class AnimatorExtensions
{
    extension(Animator input)
    {
        // The binding type stands before the filters, so a call that passes a filter must give the
        // binding type first or name the filters argument.
        public IDisposable BindRootMotionTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            RootMotionOf(input).Bind(property, bindingType, filters);

        // A null setter is accepted and handed on with the binding type, so Bind decides what a
        // model that cannot be written means.
        public IDisposable BindRootMotionTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            RootMotionOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindRootPositionTo(
            IReactiveProperty<Vector3> property, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            RootPositionOf(input).Bind(property, bindingType, filters);

        // The getter's return type alone separates this from the rotation form of the same name.
        // Changing a model from Vector3 to Quaternion still compiles, but moves the binding from
        // the root position to the root rotation.
        public IDisposable BindRootPositionTo(
            Func<Vector3> getter, Action<Vector3>? setter, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            RootPositionOf(input).Bind(getter, setter, bindingType, filters);

        /// <summary>Binds the root rotation, whatever its name says.</summary>
        public IDisposable BindRootPositionTo(
            IReactiveProperty<Quaternion> property, BindingTypes bindingType = default, params IFilter<Quaternion>[] filters) =>
            RootRotationOf(input).Bind(property, bindingType, filters);

        /// <summary>Binds the root rotation, whatever its name says.</summary>
        public IDisposable BindRootPositionTo(
            Func<Quaternion> getter, Action<Quaternion>? setter,
            BindingTypes bindingType = default, params IFilter<Quaternion>[] filters) =>
            RootRotationOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindFireEventsTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            FireEventsOf(input).Bind(property, bindingType, filters);

        public IDisposable BindFireEventsTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            FireEventsOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindStabilizeFeetTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            StabilizeFeetOf(input).Bind(property, bindingType, filters);

        public IDisposable BindStabilizeFeetTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            StabilizeFeetOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindSpeedTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            SpeedOf(input).Bind(property, bindingType, filters);

        public IDisposable BindSpeedTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            SpeedOf(input).Bind(getter, setter, bindingType, filters);

        // The layer is fixed when the binding is made. Following another layer takes a new
        // binding, and the old one has to be disposed of or both stay in force.
        public IDisposable BindLayerWeightTo(
            int layer, IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            WeightOf(input, layer).Bind(property, bindingType, filters);

        public IDisposable BindLayerWeightTo(
            int layer, Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            WeightOf(input, layer).Bind(getter, setter, bindingType, filters);
    }

    /// <summary>
    /// The first argument is the object that the port belongs to; a material, which belongs to
    /// none, passes null there. The delegates read and write the live animator, not a copy taken
    /// when the port is built.
    /// </summary>
    private static Port<bool> RootMotionOf(Animator input) =>
        new(input, () => input.ApplyRootMotion, value => input.ApplyRootMotion = value);

    private static Port<Vector3> RootPositionOf(Animator input) =>
        new(input, () => input.RootPosition, value => input.RootPosition = value);

    private static Port<Quaternion> RootRotationOf(Animator input) =>
        new(input, () => input.RootRotation, value => input.RootRotation = value);

    private static Port<bool> FireEventsOf(Animator input) => new(input, () => input.FireEvents, value => input.FireEvents = value);

    private static Port<bool> StabilizeFeetOf(Animator input) =>
        new(input, () => input.StabilizeFeet, value => input.StabilizeFeet = value);

    private static Port<float> SpeedOf(Animator input) => new(input, () => input.Speed, value => input.Speed = value);

    /// <summary>
    /// A weight is reached through methods that need the layer, so both delegates capture the
    /// number. With layer 2, writing 0.5 calls SetLayerWeight(2, 0.5). The number is not checked
    /// here.
    /// </summary>
    private static Port<float> WeightOf(Animator input, int layer) =>
        new(input, () => input.GetLayerWeight(layer), value => input.SetLayerWeight(layer, value));
}
