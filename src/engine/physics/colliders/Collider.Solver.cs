using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Corvel.Engine;

// Keeps a solid collider's fixtures in Aether true to it. Triggers have none: see OverlapPass.
public abstract partial class Collider
{
    /// <summary>A collider that has shifted or stretched less than this within its body keeps its fixtures.</summary>
    private const float FrameTolerance = 1e-3f;

    private readonly List<Fixture> fixtures = [];
    private Fitting fitting;
    private Matrix3x2 fittedFrame;
    private bool areFixturesStale = true;

    /// <summary>Remakes the fixtures if anything that they were made from has changed.</summary>
    internal void Refit()
    {
        var owner = IsTrigger ? null : Body;
        if (IsTrigger || owner?.IsSimulated == false)
        {
            DropFixtures();
            return;
        }

        var frame = owner is null ? Transform.Matrix : Transform.Matrix * owner.WorldToBody;
        var material = Material ?? owner?.Material ?? PhysicsMaterial.Default;
        var wanted = new Fitting(owner, material, SceneObject.Layer, simulation!.Matrix.Revision);
        if (areFixturesStale || wanted != fitting || !AreClose(frame, fittedFrame))
        {
            DropFixtures();
            (fitting, fittedFrame, areFixturesStale) = (wanted, frame, false);
            Retrace(simulation.Scratch, frame);
            for (var i = 0; i < simulation.Scratch.Count; i++)
            {
                Fit(simulation.Scratch[i], owner?.Solver ?? simulation.AddStatic());
            }

            owner?.ShapeChanged();
        }
    }

    private static bool AreClose(in Matrix3x2 a, in Matrix3x2 b)
    {
        var gap = a - b;
        return Math.Abs(gap.M11) + Math.Abs(gap.M12) + Math.Abs(gap.M21) + Math.Abs(gap.M22) + gap.Translation.Length() < FrameTolerance;
    }

    private static PolygonShape Polygon(params Vector2[] corners) => new(new Vertices(corners.Select(corner => corner.ToSolver())), 1);

    private void Fit(Convex piece, SolverBody host)
    {
        if (piece.Core.Length > 2)
        {
            Attach(Polygon(piece.Core.ToArray()), host);
            return;
        }

        foreach (var center in piece.Core) Attach(new CircleShape(piece.Radius, 1) { Position = center.ToSolver() }, host);

        if (piece.Core is [var from, var to])
        {
            // Aether wraps a polygon in a thin skin and a circle in none; allowing for it keeps a capsule's sides flush with its ends.
            var halfWidth = Math.Max(piece.Radius - nkast.Aether.Physics2D.Settings.PolygonRadius, piece.Radius / 2);
            var side = new Segment(from, to).Left * halfWidth;
            Attach(Polygon(from - side, to - side, to + side, from + side), host);
        }
    }

    private void Attach(Shape shape, SolverBody host)
    {
        var fixture = new Fixture(shape) { Tag = this, Friction = fitting.Material.Friction, Restitution = fitting.Material.Bounce };
        host.Add(fixture);
        host.Awake = true;
        fixtures.Add(fixture);
    }

    internal void DropFixtures()
    {
        areFixturesStale = true;
        if (fixtures.Count == 0) return;

        foreach (var fixture in fixtures)
        {
            var host = fixture.Body;
            Simulation.WakeAround(host);
            host.Remove(fixture);
            if (host is { BodyType: BodyType.Static, FixtureList.Count: 0 }) host.World.Remove(host);
        }

        fixtures.Clear();
        fitting.Body?.ShapeChanged();
    }

    /// <summary>What a collider's fixtures were made from, besides its shape and place.</summary>
    private readonly record struct Fitting(Body? Body, PhysicsMaterial Material, int Layer, int MatrixRevision);
}
