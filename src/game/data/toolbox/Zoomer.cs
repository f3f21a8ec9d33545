/*
 * Records the object's scale on enabling, sets it to zero and tweens it back up after the delay.
 */
namespace Corvel.Game;

/// <summary>Grows its object from nothing each time it is shown.</summary>
public sealed class Zoomer : Component
{
    /// <summary>Seconds.</summary>
    public float time = 0.35f, delay;

    private Vector2 _cachedScale;
    private Tween? growing;

    protected override void OnEnable()
    {
        _cachedScale = Transform.LocalScale;
        Transform.LocalScale = Vector2.Zero;
        growing = Transform.ScaleTo(_cachedScale, time).After(delay);
    }

    protected override void OnDisable()
    {
        // A tween cut short must hand the full scale back, or the next OnEnable would record a
        // half-grown one.
        if (growing is not { IsRunning: true }) return;
        growing.Cancel();
        Transform.LocalScale = _cachedScale;
    }
}
