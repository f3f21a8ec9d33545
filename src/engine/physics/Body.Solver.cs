using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Corvel.Engine;

// Keeps the object and its counterpart in Aether in step.
public sealed partial class Body
{
    /// <summary>Smaller differences between the transform and the body are rounding, not a teleport.</summary>
    private const float PoseTolerance = 1e-3f;

    private Simulation? simulation;
    private SolverJoint? positionLock;
    private Vector2? destination;
    private Vector2 velocityBeforeMove;
    private Vector2 position;
    private float rotation;
    private float solverRotation;
    private bool isMassStale = true;

    internal SolverBody Solver { get; } = new() { BodyType = BodyType.Dynamic };

    internal bool IsSimulated => simulation is not null;

    /// <summary>Takes a point from the world into the body's own frame, which moves and turns with it but has no scale.</summary>
    internal Matrix3x2 WorldToBody
    {
        get
        {
            var pose = Solver.GetTransform();
            var turn = new Matrix3x2(pose.q.R, -pose.q.i, pose.q.i, pose.q.R, 0, 0);
            return Matrix3x2.CreateTranslation(-pose.p.ToEngine()) * turn;
        }
    }

    internal void ShapeChanged() => isMassStale = true;

    /// <summary>How far the body is set to move in the next step of that length.</summary>
    internal Vector2 PlannedStep(float seconds) => destination is { } point ? point - position : Velocity * seconds;

    /// <summary>Follows the transform if something other than physics has moved it.</summary>
    internal void ReadTransform()
    {
        if (Vector2.DistanceSquared(Transform.Position, position) > PoseTolerance * PoseTolerance
            || Math.Abs(Transform.Rotation - rotation) > PoseTolerance)
        {
            Simulation.WakeAround(Solver);
            DropLock();
            Place();
        }
    }

    internal void BeginStep(float seconds)
    {
        if (isMassStale) SpreadMass();
        if (positionLock is null && (Locks & BodyLocks.Position) != 0 && Kind == BodyKind.Dynamic) LockPosition();
        if (Solver.IgnoreGravity && Solver.Awake) Solver.ApplyForce((Physics.Gravity * GravityScale * Mass).ToSolver());
        if (destination is { } point)
        {
            velocityBeforeMove = Velocity;
            Velocity = (point - position) / seconds;
        }
    }

    internal void EndStep()
    {
        if (destination is not null)
        {
            destination = null;
            Velocity = velocityBeforeMove;
        }

        // A resting body is written back too if a moving parent has just dragged its transform along.
        if (Solver.Position.ToEngine() != position || Transform.Position != position)
        {
            Transform.Position = position = Solver.Position.ToEngine();
        }

        if (Solver.Rotation != solverRotation || Transform.Rotation != rotation)
        {
            Transform.Rotation = float.RadiansToDegrees(Solver.Rotation);
            (rotation, solverRotation) = (Transform.Rotation, Solver.Rotation);
        }
    }

    private void Join(Simulation joined)
    {
        simulation = joined;
        simulation.Add(this);
        Place();
    }

    private void Leave()
    {
        // Aether cannot take a fixture off a body that has left its world.
        while (Solver.FixtureList.Count > 0) ((Collider)Solver.FixtureList[0].Tag).DropFixtures();
        DropLock();
        simulation?.Remove(this);
        simulation = null;
        destination = null;
    }

    private void Place()
    {
        (position, rotation) = (Transform.Position, Transform.Rotation);
        solverRotation = float.DegreesToRadians(rotation);
        Solver.SetTransform(position.ToSolver(), solverRotation);
        Wake();
    }

    private void SpreadMass()
    {
        isMassStale = false;
        var area = 0f;
        foreach (var fixture in Solver.FixtureList) area += fixture.Shape.MassData.Area;

        foreach (var fixture in Solver.FixtureList) fixture.Shape.Density = Mass / area;

        Solver.ResetMassData();
        if (area == 0) Solver.Mass = Mass;
    }

    // Aether has no position locks, so a joint to the world stands in: a pivot for both axes, a springless wheel for one.
    private void LockPosition()
    {
        var anchor = simulation!.Anchor;
        var freeAxis = Locks.HasFlag(BodyLocks.X) ? Vector2.UnitY : Vector2.UnitX;
        positionLock = Locks.HasFlag(BodyLocks.Position)
            ? new RevoluteJoint(anchor, Solver, Solver.WorldCenter, true)
            : new WheelJoint(anchor, Solver, Solver.WorldCenter, freeAxis.ToSolver(), true) { Frequency = 0 };
        Solver.World.Add(positionLock);
    }

    private void DropLock()
    {
        positionLock?.World?.Remove(positionLock);
        positionLock = null;
    }
}
