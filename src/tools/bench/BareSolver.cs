/*
 * Mirrors the bodies and fixtures of the running game's physics world in a second world, and times
 * a step of that mirror. Each Step first drops the copies whose originals have left, then creates
 * or updates the rest, and only then lets Aether run. The game's world is looked up at
 * construction, so a game must be running by then, and Step has to come before the game's own
 * tick.
 */
using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Corvel.Tools;

/// <summary>A second Aether world with copies of the game's bodies, and nothing of the engine: the least that a tick could cost.</summary>
internal sealed class BareSolver
{
    private readonly SolverWorld original = Simulation.Current.Anchor.World;
    private readonly SolverWorld bare = new(Physics.Gravity.ToSolver());
    private readonly Dictionary<SolverBody, SolverBody> bodies = [];
    private readonly Dictionary<Fixture, Fixture> fixtures = [];

    /// <summary>Takes the step that the game is about to take, and returns how long Aether needed for it.</summary>
    public TimeSpan Step()
    {
        DropWhatHasGone();
        foreach (var body in original.BodyList) Follow(body);
        // The clock starts after the copying, so the bookkeeping of the mirror is not counted.
        var start = Stopwatch.GetTimestamp();
        bare.Step(Clock.TickSeconds);
        return Stopwatch.GetElapsedTime(start);
    }

    private static Fixture Copy(Fixture fixture, SolverBody onto)
    {
        // A layer becomes a single category bit, so layer 3 gives 1 << 3 = 8, and its row of the
        // matrix becomes the mask. The Tag must hold a Collider, or this throws.
        var (copy, layer) = (fixture.CloneOnto(onto), ((Collider)fixture.Tag).SceneObject.Layer);
        (copy.CollisionCategories, copy.CollidesWith) = ((Category)(1 << layer), (Category)Physics.Matrix.Row(layer));
        return copy;
    }

    private void DropWhatHasGone()
    {
        foreach (var (fixture, copy) in fixtures)
        {
            // A Dictionary allows removal while it is being enumerated, so the loop needs no list
            // of the dead.
            if (fixture.Body is null && fixtures.Remove(fixture)) copy.Body.Remove(copy);
        }

        foreach (var (body, copy) in bodies)
        {
            if (body.World is null && bodies.Remove(body)) bare.Remove(copy);
        }
    }

    private void Follow(SolverBody body)
    {
        if (!bodies.TryGetValue(body, out var copy)) bodies[body] = copy = bare.CreateBody(body.Position, body.Rotation);
        (copy.BodyType, copy.FixedRotation, copy.IsBullet) = (body.BodyType, body.FixedRotation, body.IsBullet);
        (copy.LinearDamping, copy.AngularDamping, copy.IgnoreGravity) = (body.LinearDamping, body.AngularDamping, body.IgnoreGravity);
        foreach (var fixture in body.FixtureList)
        {
            if (!fixtures.ContainsKey(fixture)) fixtures[fixture] = Copy(fixture, copy);
        }

        // What the mirror's last step computed gives way to the game's state, so differences
        // between the two worlds cannot add up over the ticks.
        if (copy.Position != body.Position || copy.Rotation != body.Rotation) copy.SetTransform(body.Position, body.Rotation);
        (copy.LinearVelocity, copy.AngularVelocity, copy.Awake) = (body.LinearVelocity, body.AngularVelocity, body.Awake);
    }
}
