/*
 * Checks the order in which components wake, start, tick and end, and that one failing callback
 * does not stop the others. Witness components append their object's name and the callback to the
 * shared calls list while the host ticks. AssertCalls compares the list as one text and clears it,
 * so the assertions within a test build on each other and their order matters.
 */
namespace Corvel.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_whole_tree_wakes_before_any_of_it_is_enabled_and_starts_before_its_first_tick()
    {
        // Parent and child carry a Witness each, so the list shows whether a phase finishes for
        // the whole tree before the next begins. Instantiate alone brings wake and enable; start
        // waits for the first tick.
        var root = new Template("a", a =>
        {
            a.Add(new Witness(calls));
            a.AddChild("b", b => b.Add(new Witness(calls)));
        }).Instantiate();
        AssertCalls("a wake, b wake, a enable, b enable");

        host.Tick();
        AssertCalls("a start, b start, a step, b step, a frame, b frame, a late, b late");

        root.Destroy();
        // The object still counts as alive after Destroy, and the next tick runs its callbacks as
        // usual before it ends the tree.
        Assert.True(root.IsAlive);
        host.Tick();
        AssertCalls("a step, b step, a frame, b frame, a late, b late, a disable, b disable, a destroy, b destroy");
        Assert.False(root.IsAlive);
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_only_then()
    {
        var sleeper = new SceneObject("a");
        // The object is made inactive before it is spawned, so neither the spawn nor the tick may
        // wake it.
        sleeper.SetActive(false);
        sleeper.Add(new Witness(calls));
        sleeper.Spawn();
        host.Tick();
        AssertCalls("");

        foreach (var active in new[] { true, false, true }) sleeper.SetActive(active);
        AssertCalls("a wake, a enable, a disable, a enable");
    }

    [Fact]
    public void A_callback_may_throw_or_destroy_its_neighbour_and_the_tick_goes_on()
    {
        SceneObject? victim = null;
        Spawn("a", () =>
        {
            // The frame of a comes first and removes b before its turn; the exception then has to
            // leave c's turn untouched.
            victim!.DestroyNow();
            throw new InvalidOperationException("broken");
        });
        victim = Spawn("b").SceneObject;
        Spawn("c");

        Assert.Contains("broken", Assert.Throws<LoggedErrorException>(() => host.Tick()).Message);
        Assert.DoesNotContain("b frame", calls);
        Assert.Contains("c frame", calls);
    }

    /// <summary>
    /// The object is spawned before the Witness joins it, so wake and enable are due on a living
    /// object and not at its spawn.
    /// </summary>
    private Witness Spawn(string name, Action? onFrame = null) => new SceneObject(name).Spawn().Add(new Witness(calls, onFrame));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    private sealed class Witness(List<string> calls, Action? onFrame = null) : Component
    {
        protected override void OnWake() => calls.Add($"{Name} wake");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnPhysicsStep() => calls.Add($"{Name} step");

        protected override void OnFrame()
        {
            // The call is noted before the action, so a frame that throws still appears in the
            // list.
            calls.Add($"{Name} frame");
            onFrame?.Invoke();
        }

        protected override void OnLateFrame() => calls.Add($"{Name} late");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
