/*
 * Traces a box as four corners about the frame's origin, which Retrace has already moved to
 * Offset.
 */
namespace Corvel.Engine;

/// <summary>A rectangle, centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        // Size (2, 1) gives corners from (-1, -0.5) counter-clockwise to (-1, 0.5).
        var half = Size / 2;
        outline.AddPolygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], frame);
    }
}
