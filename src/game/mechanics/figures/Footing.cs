namespace Corvel.Game;

/// <summary>
/// A figure's hold on the ground. It grips while the figure stands, so slopes and platforms carry it, and is slick while it
/// walks or has nothing under its feet, so it never hangs on a wall, a seam or the lip of a ledge.
/// </summary>
public sealed class Footing(Body body, Collider feet) : Component
{
    private const float Reach = 0.12f;

    private static readonly PhysicsMaterial Grip = new(Friction: 1.5f, Bounce: 0);
    private static readonly PhysicsMaterial Slick = new(Friction: 0, Bounce: 0);

    private long walkedInTick = -1;

    public Collider Feet => feet;

    /// <summary>Drives the figure for this physics step.</summary>
    public void Walk(Vector2 velocity)
    {
        body.Velocity = velocity;
        walkedInTick = Clock.TickCount;
        Use(Slick);
    }

    /// <summary>Stops the figure dead and stands it upright.</summary>
    public void Halt()
    {
        body.Velocity = default;
        body.Locks = BodyLocks.Rotation;
        Transform.Rotation = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (walkedInTick == Clock.TickCount) return;
        Use(Physics.OverlapCircle(Transform.Position, Reach, Layers.Ground) is null ? Slick : Grip);
    }

    private void Use(PhysicsMaterial material)
    {
        if (!Equals(feet.Material, material)) feet.Material = material;
    }
}
