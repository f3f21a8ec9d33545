/*
 * Gives physics tests a fresh HeadlessHost and helpers that build, spawn and compare objects. Put
 * is the base of Floor and Ball and spawns into the current world, which StartOver can replace in
 * the middle of a test. Ear records contacts and overlaps as short texts and can run an action
 * when one begins.
 */
namespace Corvel.Engine.Tests;

/// <summary>An empty world, and short ways to put things in it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new();

    public void Dispose() => Host.Dispose();

    protected static SceneObject Put(string name, Vector2 at, params Component[] parts)
    {
        var thing = new SceneObject(name);
        thing.Transform.LocalPosition = at;
        // Parts are added before Spawn, so the object enters the world complete and in its place,
        // not first at the origin.
        foreach (var part in parts) thing.Add(part);
        return thing.Spawn();
    }

    /// <summary>A static slab whose top is at y = 0.</summary>
    protected static SceneObject Floor() => Put("floor", new(0, -0.5f), new BoxCollider { Size = new(10, 1) });

    protected static SceneObject Ball(Vector2 at) => Put("ball", at, new Body(), new CircleCollider { Radius = 0.25f });

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, found {actual}");

    protected void StartOver(int seed)
    {
        // The old host is disposed before the new one is made, so two worlds do not overlap.
        // Objects from before must not be used afterwards.
        Host.Dispose();
        Host = new HeadlessHost(new WorldSettings { Seed = seed });
    }

    /// <summary>Notes down the contacts that it hears.</summary>
    protected sealed class Ear(Action<Collider>? onMeeting = null) : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnContactBegin(Collider other) => Meet("touch", other);

        protected override void OnContactEnd(Collider other) => Heard.Add($"part {other.Name}");

        protected override void OnOverlapBegin(Collider other) => Meet("enter", other);

        protected override void OnOverlapStay(Collider other) => Heard.Add($"stay {other.Name}");

        protected override void OnOverlapEnd(Collider other) => Heard.Add($"leave {other.Name}");

        private void Meet(string how, Collider other)
        {
            // The note is made before the action runs, so the meeting is recorded even if the
            // action throws or destroys this object.
            Heard.Add($"{how} {other.Name}");
            onMeeting?.Invoke(other);
        }
    }
}
