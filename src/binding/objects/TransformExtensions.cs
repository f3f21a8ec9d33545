/*
 * Binds a transform's placement to a model and can clear the children below it. The bindings use
 * the ports of Pose, the same ones that CanvasElementExtensions uses for a component.
 * DeleteAllChildren stands apart from them; BindChildPrefabsTo calls it before it fills an object
 * from a list.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a transform's world position, world rotation and local scale.</summary>
public static class TransformExtensions
{
    extension(Transform input)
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

        public IDisposable BindRotationTo(
            Func<Quaternion> getter, Action<Quaternion>? setter,
            BindingTypes bindingType = default, params IFilter<Quaternion>[] filters) =>
            Pose.RotationOf(input).Bind(getter, setter, bindingType, filters);

        // Scale is relative to the parent, while position and rotation are world values. Copying
        // all three to an object under another parent can therefore give a different visible size.
        public IDisposable BindScaleTo(
            IReactiveProperty<Vector3> property, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            Pose.ScaleOf(input).Bind(property, bindingType, filters);

        public IDisposable BindScaleTo(
            Func<Vector3> getter, Action<Vector3>? setter, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            Pose.ScaleOf(input).Bind(getter, setter, bindingType, filters);

        /// <summary>Destroys every child at the end of the tick.</summary>
        public void DeleteAllChildren()
        {
            // LINQ's Reverse buffers the children before the loop starts, so Destroy does not
            // disturb the walk. The destroyed children still count among the parent's until the
            // tick ends, so a caller that adds new ones at once must keep its own list.
            foreach (var child in input.SceneObject.Children.Reverse()) child.Destroy();
        }
    }
}
