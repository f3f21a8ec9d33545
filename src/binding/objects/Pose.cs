/*
 * Builds the placement ports that TransformExtensions and CanvasElementExtensions both bind
 * through.
 */
namespace Halvorn.Binding;

/// <summary>Where an object is, as ports.</summary>
internal static class Pose
{
    public static Port<Vector3> PositionOf(ISceneMember input) =>
        new Port<Vector3>(input, () => TransformOf(input).Position3, value => TransformOf(input).Position3 = value).WithoutRounding();

    public static Port<Quaternion> RotationOf(ISceneMember input) =>
        new Port<Quaternion>(input, () => TransformOf(input).Orientation, value => TransformOf(input).Orientation = value).WithoutRounding();

    public static Port<Vector3> ScaleOf(ISceneMember input) =>
        new(input, () => TransformOf(input).LocalScale3, value => TransformOf(input).LocalScale3 = value);

    /// <summary>
    /// Called inside the ports' delegates, so the transform is looked up again at each read and
    /// write and not kept from the time of binding.
    /// </summary>
    private static Transform TransformOf(ISceneMember input) => input.SceneObject.Transform;
}
