namespace Corvel.Game;

/// <summary>A straw screen that swallows arrows. Characters see and walk through it.</summary>
public sealed class Wall : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.IsTagged(Tags.Arrow, Tags.Trap)) return;
        SoundManager.Play(sounds => sounds.ArrowHit);
        ParticleEffect.Burst("straw", other.Transform.Position);
        Missile.Swallow(other.SceneObject);
    }
}
