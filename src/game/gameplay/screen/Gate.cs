namespace Corvel.Game;

/// <summary>The castle gate that hides a change of scene. While it shows, nothing behind it can be clicked.</summary>
public sealed class Gate : Component
{
    private const float ShutSeconds = 0.25f;
    private const float OpenSeconds = 0.45f;
    private const float LeafWidth = Screen.Width / 2;

    private Transform left = null!, right = null!;

    /// <summary>Adds a gate that is shut, or else open and hidden.</summary>
    public static Gate AddTo(SceneObject canvas, bool shut)
    {
        var frame = canvas.AddImage("Gate", Place.Fill());
        (frame.Color, frame.BlocksPointer) = (Theme.Ink, true);
        var gate = frame.SceneObject.Add<Gate>();
        (gate.left, gate.right) = (gate.AddLeaf("LeftLeaf"), gate.AddLeaf("RightLeaf"));
        gate.right.LocalScale = new Vector2(-1, 1);
        gate.SetGap(shut ? 0 : 1);
        gate.SceneObject.SetActive(shut);
        return gate;
    }

    public void Shut(Action done)
    {
        SceneObject.SetActive(true);
        Tween.CancelAll(this);
        Tween.Value(this, 1, 0, ShutSeconds, SetGap).Eased(Ease.InQuad).OnComplete(done);
    }

    public void Open(Action done) => Tween.Value(this, 0, 1, OpenSeconds, SetGap).Eased(Ease.InCubic).OnComplete(done);

    private Transform AddLeaf(string name) =>
        SceneObject.AddImage(name, Place.Sized(LeafWidth, Screen.Height), Sprite.Load("ui/gate")).Transform;

    private void SetGap(float fraction)
    {
        right.LocalPosition = new Vector2(LeafWidth * (0.5f + fraction), 0);
        left.LocalPosition = -right.LocalPosition;

        // The gloom behind the leaves also covers the sides of a wide window, which they do not reach.
        Require<Image>().Alpha = (1 - fraction) * (1 - fraction);
    }
}
