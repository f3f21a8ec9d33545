/*
 * Binds where a component is placed in the scene. It has no ports of its own but passes the
 * component to Pose, which reaches the transform through the component's scene object.
 * TransformExtensions uses the same ports, so a change in Pose alters both classes.
 */
namespace Halvorn.Binding;

/// <summary>The bindings of a transform, for a graphic, a control or any other component.</summary>
public static class CanvasElementExtensions
{
    extension(Component input)
    {
        public IDisposable BindPositionTo(
            IReactiveProperty<Vector3> property, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            Pose.PositionOf(input).Bind(property, bindingType, filters);

        public IDisposable BindPositionTo(
            Func<Vector3> getter, Action<Vector3>? setter, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            Pose.PositionOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindRotationTo(
            IReactiveProperty<Quaternion> property, BindingTypes bindingType = default, params IFilter<Quaternion>[] filters) =>
            Pose.RotationOf(input).Bind(property, bindingType, filters);

        // A model that stores something other than a Quaternion, such as angles, can use this form
        // and convert in the two delegates.
        public IDisposable BindRotationTo(
            Func<Quaternion> getter, Action<Quaternion>? setter,
            BindingTypes bindingType = default, params IFilter<Quaternion>[] filters) =>
            Pose.RotationOf(input).Bind(getter, setter, bindingType, filters);

        // The scale port keeps the default rounding, unlike those for position and rotation, which
        // Pose builds with WithoutRounding.
        public IDisposable BindScaleTo(
            IReactiveProperty<Vector3> property, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            Pose.ScaleOf(input).Bind(property, bindingType, filters);

        public IDisposable BindScaleTo(
            Func<Vector3> getter, Action<Vector3>? setter, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            Pose.ScaleOf(input).Bind(getter, setter, bindingType, filters);
    }
}
