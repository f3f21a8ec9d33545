namespace Corvel.Game;

/// <summary>Keeps a small capsule across the gap between two nodes, so that no swipe slips through a stretched rope.</summary>
public sealed class StretchBridge : Component
{
    private const float Thickness = 0.1f;

    /// <summary>Reshaping a collider is dear and wakes its body, so the capsule does not follow smaller changes.</summary>
    private const float Tolerance = 0.04f;

    public required Joint joint;
    public required CapsuleCollider capCol;
    public required RopeNode thisNode;
    public required RopeNode thatNode;

    /// <summary>Bridges the <paramref name="joint"/> by which <paramref name="node"/> holds on to <paramref name="other"/>.</summary>
    public static StretchBridge Add(RopeNode node, RopeNode other, Joint joint)
    {
        var capsule = node.SceneObject.Add(new CapsuleCollider { Size = new Vector2(Thickness), Offset = node.LeftEnd });
        Physics.Ignore(capsule, node.col);
        Physics.Ignore(capsule, other.col);
        return node.SceneObject.Add(new StretchBridge { joint = joint, capCol = capsule, thisNode = node, thatNode = other });
    }

    protected override void OnLateFrame()
    {
        if (!thisNode.IsAlive || !thatNode.IsAlive || !joint.IsAlive)
        {
            Remove();
            return;
        }

        var gap = new Segment(thisNode.LeftEnd, Transform.ToLocal(thatNode.Transform.ToWorld(thatNode.RightEnd)));

        // A capsule narrower than it is high would stand on end.
        var size = capCol.Size with { X = Math.Max(Math.Abs(gap.To.X - gap.From.X), capCol.Size.Y) };
        if (Vector2.Distance(gap.Middle, capCol.Offset) + Vector2.Distance(size, capCol.Size) < Tolerance) return;
        (capCol.Offset, capCol.Size) = (gap.Middle, size);
    }
}
