namespace Corvel.Game;

/// <summary>A saw that never stops. Enemies die of its tag.</summary>
public sealed class Saw : Component
{
    /// <summary>In tens of degrees a second.</summary>
    public float RotationSpeed = -50;

    protected override void OnFrame() => Transform.LocalRotation = (Transform.LocalRotation + 10 * RotationSpeed * Clock.DeltaTime) % 360;

    protected override void OnOverlapBegin(Collider other)
    {
        if (Victim.Of(other) is not { } victim) return;
        SoundManager.Play(sounds => sounds.Saw);
        ParticleEffect.Burst("sparks", Vector2.Lerp(Transform.Position, other.Bounds.Center, 0.5f));
        if (!victim.IsEnemy) victim.Kill();
    }
}
