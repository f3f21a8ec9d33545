namespace Corvel.Engine;

/// <summary>A disc. Under an uneven scale it stays round and takes the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        var scale = ScaleOf(frame);
        outline.SetCircle(frame.Translation, Radius * Math.Max(scale.X, scale.Y));
    }
}
