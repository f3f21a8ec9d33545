/*
 * Turns one part of a clip's pose into changes to a scene object, measured from the rest that is
 * captured on construction. ClipPlayer keeps one target per object, so a restart in mid-motion
 * still measures from the first rest.
 */
namespace Corvel.Engine;

/// <summary>An object that a clip moves away from its rest. What the clip has no keys for is left to others.</summary>
internal sealed class ClipTarget(SceneObject sceneObject)
{
    private readonly Vector2 position = sceneObject.Transform.LocalPosition;
    private readonly float rotation = sceneObject.Transform.LocalRotation;
    private readonly Vector2 scale = sceneObject.Transform.LocalScale;

    public void Show(Timeline timeline, Pose pose, int part, string? active)
    {
        if (!sceneObject.IsAlive) return;
        var transform = sceneObject.Transform;
        // A key on one axis writes both, and the other axis then gets the rest plus the pose's
        // offset for it.
        if (Keyed(Channel.X) || Keyed(Channel.Y)) transform.LocalPosition = position + pose.Offset(part);
        if (Keyed(Channel.Turn)) transform.LocalRotation = rotation + pose.Turn(part);
        if (Keyed(Channel.ScaleX) || Keyed(Channel.ScaleY)) transform.LocalScale = scale * pose.Scale(part);
        if (Keyed(Channel.Red)) Paint(pose.Tint(part));
        if (Keyed(Channel.Alpha)) Fade(pose.Tint(part).A);
        // Null means that the clip says nothing about visibility at this moment.
        if (active is not null) sceneObject.SetActive(active == bool.TrueString);

        bool Keyed(Channel channel) => timeline.Curves.ContainsKey(Pose.IndexOf(part, channel));
    }

    private void Paint(Color tint)
    {
        if (sceneObject.Get<Visual>() is { } visual) visual.Color = tint.WithAlpha(visual.Color.A);
    }

    private void Fade(float alpha)
    {
        // A group's alpha is preferred, and the object's own visual is left alone then.
        if (sceneObject.Get<UiGroup>() is { } group) group.Alpha = alpha;
        else if (sceneObject.Get<Visual>() is { } visual) visual.Color = visual.Color.WithAlpha(alpha);
    }
}
