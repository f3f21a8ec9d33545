namespace Corvel.Game;

/// <summary>Springs its object up to its own size each time it is shown.</summary>
public sealed class PopIn(float delay) : Component
{
    private const float Seconds = 0.35f;

    private static readonly Curve Spring = Curve.Smooth((0, 0), (0.55f, 1.1f), (1, 1));

    private Vector2 size;

    protected override void OnEnable()
    {
        (size, Transform.LocalScale) = (Transform.LocalScale, Vector2.Zero);
        Tween.Value(this, 0, 1, Seconds, grown => Transform.LocalScale = size * grown).After(delay).Eased(Spring.Evaluate).Unscaled();
    }

    protected override void OnDisable()
    {
        Tween.CancelAll(this);
        Transform.LocalScale = size;
    }
}
