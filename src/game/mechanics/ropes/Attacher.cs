using System.Collections;

namespace Corvel.Game;

/// <summary>As it wakes it joins a rope's end to a body, or two bodies, and then removes its own object.</summary>
public sealed partial class Attacher : Component, IDrawsGizmos
{
    public const string WaiterLabel = "joint-destroy-waiter";

    public Attachment attach1 = new(), attach2 = new();
    public AttachType attachType = AttachType.Pivotable;

    /// <summary>Whether the two sides are joined at all, and may then turn about the joint.</summary>
    public enum AttachType
    {
        None,
        Fixed,
        Pivotable,
    }

    private Attachment[] Targeted => [.. new[] { attach1, attach2 }.Where(side => side.GetTargetBody() is not null)];

    /// <summary>The side whose object gets the joint.</summary>
    public Attachment GetJointLocation() => attach2.GetJointPriorityScore() > attach1.GetJointPriorityScore() ? attach2 : attach1;

    public void AttachAndDie()
    {
        if (!SceneObject.IsActive) Log.Error("Cant attach when not in playmode");
        else if (attachType == AttachType.None || TryAttach()) SceneObject.Destroy();
        else Log.Error("Failed to attach. Attacher still alive");
    }

    /// <summary>Moves the object between the points that it joins, unless it is about there, and returns whether it moved.</summary>
    public bool CenterPosition()
    {
        if (Targeted is not [var first, ..] sides) return false;
        var middle = (first.WorldPoint + sides[^1].WorldPoint) / 2;
        if (Vector2.DistanceSquared(Transform.Position, middle) <= 0.1f) return false;
        Transform.Position = middle;
        return true;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        var sides = Targeted;
        foreach (var side in sides)
        {
            gizmos.Circle(side.WorldPoint, 0.1f, Color.White);
            gizmos.Line(side.WorldPoint, side.GetTargetBody()!.Transform.Position, Color.White.WithAlpha(0.5f));
            if (side == GetJointLocation()) gizmos.Circle(side.WorldPoint, 0.2f, Color.White);
        }

        if (sides is [var one, var other]) gizmos.Line(one.WorldPoint, other.WorldPoint, Color.White);
    }

    protected override void OnWake() => AttachAndDie();

    private static IEnumerator LetGoWhenGone(Body partner, Joint joint, Component waiter)
    {
        yield return Wait.Until(() => !partner.IsAlive);
        joint.Remove();
        waiter.Remove();
    }

    private bool TryAttach()
    {
        var location = GetJointLocation();
        var far = location == attach1 ? attach2 : attach1;
        if (location.GetTargetBody() is not { } body) return false;
        var partner = far.GetTargetBody() is { } other && other != body ? other : null;
        var joint = body.SceneObject.Add<Joint>(attachType == AttachType.Fixed ? new FixedJoint() : new HingeJoint());
        (joint.Anchor, joint.ConnectedBody) = (location.localOffset, partner);
        joint.ConnectedAnchor = partner is null ? location.WorldPoint : far.localOffset;
        if (partner is null) return true;
        var waiter = DummyBehaviour.Add(body.SceneObject, WaiterLabel);
        waiter.StartRoutine(LetGoWhenGone(partner, joint, waiter));
        return true;
    }
}
