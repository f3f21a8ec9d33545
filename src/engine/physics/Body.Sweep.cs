using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Corvel.Engine;

// Asks, before a body moves, what it would run into.
public sealed partial class Body
{
    /// <summary>
    /// How deep two solids may sink into each other before a sweep calls them stopped: twice the depth at which Aether lets
    /// resting things lie, so that a load which rested against something at the start can be brought back to the same place.
    /// </summary>
    private const float SweepGive = 2 * nkast.Aether.Physics2D.Settings.LinearSlop;

    /// <summary>Closer than this, the cores of two shapes overlap, and no direction parts them.</summary>
    private const float CoreContact = 1e-5f;

    /// <summary>A way that closes a gap more slowly than this, per unit of travel, leaves it as it is.</summary>
    private const float LeastClosing = 1e-4f;

    private const int MostAdvances = 12;

    private readonly List<Obstruction> swept = [];
    private Fixture? sweeping;
    private SolverVector sweepWay;
    private float sweepLength;
    private SolverTransform sweepPose;

    /// <summary>
    /// Refills <paramref name="found"/> with the solid colliders that the body's own would run into if it slid, without turning,
    /// up to <paramref name="length"/> along <paramref name="direction"/>: for each pair, how far it gets first. What it touches only
    /// along the way, or moves away from, is left out; what has already sunk deep into it counts as touching if it lies ahead.
    /// </summary>
    public void Sweep(Vector2 direction, float length, List<Obstruction> found)
    {
        found.Clear();
        if (Solver.World is not { } world || length <= 0 || direction == Vector2.Zero) return;
        (sweepWay, sweepLength, sweepPose) = (Vector2.Normalize(direction).ToSolver(), length, Solver.GetTransform());
        foreach (var fixture in Solver.FixtureList)
        {
            sweeping = fixture;
            // A fixture's own box in the broad phase may lag behind a body that is moved by hand, so kinematic bodies are looked at
            // one by one, where they are.
            fixture.Shape.ComputeAABB(out var box, ref sweepPose, 0);
            var shift = sweepWay * length;
            var end = new AABB(box.LowerBound + shift, box.UpperBound + shift);
            box.Combine(ref end);
            world.QueryAABB(SweepAgainstLoose, ref box);
            foreach (var body in simulation!.Bodies)
            {
                if (body.Kind != BodyKind.Kinematic || body == this) continue;
                var pose = body.Solver.GetTransform();
                foreach (var other in body.Solver.FixtureList)
                {
                    other.Shape.ComputeAABB(out var otherBox, ref pose, 0);
                    if (AABB.TestOverlap(ref box, ref otherBox)) SweepAgainst(other);
                }
            }
        }

        sweeping = null;
        found.AddRange(swept);
        swept.Clear();
    }

    private bool SweepAgainstLoose(Fixture other) => other.Body.BodyType == BodyType.Kinematic || SweepAgainst(other);

    private bool SweepAgainst(Fixture other)
    {
        var own = sweeping!;
        if (other.Body == Solver || other.IsSensor || !simulation!.Collides((Collider)own.Tag, (Collider)other.Tag)) return true;
        // A kinematic body that is already set to move this step is met where it will be at the end of it.
        var shift = ((Collider)other.Tag).Body is { Kind: BodyKind.Kinematic } body ? body.PlannedStep(Clock.DeltaTime) : default;
        if (Advance(own, other, shift.ToSolver(), out var travel, out var normal))
        {
            swept.Add(new Obstruction((Collider)own.Tag, (Collider)other.Tag, travel, normal.ToEngine()));
        }

        return true;
    }

    /// <summary>
    /// Conservative advancement along a straight line. The distance between two convex shapes, one sliding, never falls faster than
    /// its rate at the start, so each advance to where that rate would close the gap still leaves them apart.
    /// </summary>
    /// <param name="shift">Where the other shape is met, from where it is now.</param>
    /// <param name="travel">How far the body can go; less than nothing if the other, where it is met, would already overlap it.</param>
    private bool Advance(Fixture own, Fixture other, SolverVector shift, out float travel, out SolverVector normal)
    {
        var input = new DistanceInput
        {
            ProxyA = new DistanceProxy(own.Shape, 0),
            ProxyB = new DistanceProxy(other.Shape, 0),
            TransformA = sweepPose,
            TransformB = other.Body.GetTransform(),
            UseRadii = false,
        };
        input.TransformB.p += shift;
        var reach = own.Shape.Radius + other.Shape.Radius - SweepGive;
        (travel, normal) = (0, default);
        for (var i = 0; i < MostAdvances; i++)
        {
            Distance.ComputeDistance(out var output, out _, input);
            if (output.Distance < CoreContact) return travel == 0 && IsAheadOf(own, other, out normal);
            normal = (output.PointB - output.PointA) / output.Distance;
            var closing = sweepWay.X * normal.X + sweepWay.Y * normal.Y;
            if (closing < LeastClosing) return false;
            var gap = output.Distance - reach;

            // One that is set to come closer than touching leaves less than no room: what lies between must not be pressed on.
            if (i == 0 && gap < 0 && shift != default) travel = gap / closing;
            if (gap <= LeastClosing) return true;
            travel += gap / closing;
            if (travel > sweepLength) return false;
            input.TransformA.p = sweepPose.p + sweepWay * travel;
        }

        return true;
    }

    /// <summary>
    /// Whether a shape that has sunk deep into the body's own lies beyond its middle, the way it sweeps. The solver parts such a
    /// pair slowly, so it still counts as touching.
    /// </summary>
    private bool IsAheadOf(Fixture own, Fixture other, out SolverVector normal)
    {
        var otherPose = other.Body.GetTransform();
        var from = SolverTransform.Multiply(own.Shape.MassData.Centroid, ref sweepPose);
        var to = SolverTransform.Multiply(other.Shape.MassData.Centroid, ref otherPose);
        normal = to - from;
        var length = normal.Length();
        if (length < CoreContact) return false;
        normal /= length;
        return sweepWay.X * normal.X + sweepWay.Y * normal.Y >= LeastClosing;
    }
}
