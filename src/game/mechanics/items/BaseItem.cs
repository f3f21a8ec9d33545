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

    /// <summary>Breaks the turret that the collider belongs to, if it is one's.</summary>
    protected static void CrushTurret(Collider other) => (other.Owner<IDieByFallingStone>() as BaseCannon)?.Smash();
}

/// <summary>A big stone. It breaks a turret that it runs into.</summary>
public sealed class BigStoneItem : BaseItem
{
    protected override void OnContactBegin(Collider other)
    {
        base.OnContactBegin(other);
        CrushTurret(other);
    }
}

/// <summary>A chest, as a weight. It breaks a turret that it runs into.</summary>
public sealed class ChestItem : BaseItem
{
    protected override void OnContactBegin(Collider other)
    {
        base.OnContactBegin(other);
        CrushTurret(other);
    }
}
