using nkast.Aether.Physics2D.Dynamics;

namespace Corvel.Engine;

/// <summary>
/// Lets physics move an object. The colliders on the object and below it, down to the next body, give it its shape.
/// Placing the object's transform teleports the body.
/// </summary>
public sealed partial class Body : Component
{
    public BodyKind Kind
    {
        get => Solver.BodyType == BodyType.Dynamic ? BodyKind.Dynamic : BodyKind.Kinematic;
        set
        {
            Solver.BodyType = value == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
            ShapeChanged();
            Wake();
        }
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => Solver.LinearVelocity.ToEngine();
        set => Solver.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(Solver.AngularVelocity);
        set => Solver.AngularVelocity = Locks.HasFlag(BodyLocks.Rotation) ? 0 : float.DegreesToRadians(value);
    }

    /// <summary>Spread evenly over the body's solid colliders, whatever their size.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            ShapeChanged();
        }
    } = 1;

    public float GravityScale
    {
        get;
        set
        {
            field = value;
            Solver.IgnoreGravity = value != 1;
            Wake();
        }
    } = 1;

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag
    {
        get => Solver.LinearDamping;
        set => Solver.LinearDamping = value;
    }

    /// <summary>The rate, per second, at which the spin dies away.</summary>
    public float SpinDrag
    {
        get => Solver.AngularDamping;
        set => Solver.AngularDamping = value;
    }

    public BodyLocks Locks
    {
        get;
        set
        {
            field = value;
            Solver.FixedRotation = value.HasFlag(BodyLocks.Rotation);
            ShapeChanged();
            DropLock();
            Wake();
        }
    }

    /// <summary>The surface of those of its colliders that have no material of their own.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Every body is swept against static and kinematic colliders; this one is swept against dynamic ones too.</summary>
    public bool IsContinuous
    {
        get => Solver.IsBullet;
        set => Solver.IsBullet = value;
    }

    /// <summary>It has come to rest, and costs nothing until something disturbs it.</summary>
    public bool IsResting => !Solver.Awake;

    public void Wake() => Solver.Awake = true;

    /// <summary>Travels to a point in the world during the next step, pushing what is in the way and carrying what rides on it.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    protected override void OnEnable() => Join(Simulation.Current);

    protected override void OnDisable() => Leave();
}
