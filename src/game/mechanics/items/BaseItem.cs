namespace Corvel.Game;

/// <summary>A loose, heavy thing. It throws a lever that it touches, and lands with a thud.</summary>
public abstract class BaseItem : Component, IItem
{
    private const float HardLanding = 2.5f;

    private float fallSpeed;

    protected override void OnPhysicsStep() => fallSpeed = -Require<Body>().Velocity.Y;

    protected override void OnContactBegin(Collider other)
    {
        if (fallSpeed < HardLanding || !Layers.Ground.Contains(other.SceneObject.Layer)) return;
        fallSpeed = 0;
        var bounds = Require<Collider>().Bounds;
        ParticleEffect.Burst("dust", bounds.Center with { Y = bounds.Min.Y });
        SoundManager.Play(sounds => sounds.Thud);
    }
}
