namespace Corvel.Engine;

/// <summary>A rectangle whose shorter sides are half circles. It slides over seams on which a box would catch.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The overall width and height, the round ends included.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        var half = Vector2.Abs(Size) * ScaleOf(frame) / 2;
        var radius = Math.Min(half.X, half.Y);
        var reach = Math.Abs(half.X - half.Y);
        if (reach < 0.005f)
        {
            outline.SetCircle(frame.Translation, radius);
            return;
        }

        var axis = Vector2.Normalize(Vector2.TransformNormal(half.X > half.Y ? Vector2.UnitX : Vector2.UnitY, frame)) * reach;
        outline.AddCapsule(frame.Translation - axis, frame.Translation + axis, radius);
    }
}
