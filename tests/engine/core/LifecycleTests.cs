/*
 * Runs small scenes on a HeadlessHost, whose Tick and Wait move time forward by hand, and checks
 * callback order, routines, timers, awaits, scene loads, input and parenting. Witness components
 * write their callbacks into the shared calls list; AssertCalls compares that list with one joined
 * string and then empties it, so an assertion covers only what happened since the one before.
 * Clock, Input and Scenes are static and are not reached through the host. xUnit makes a new
 * instance of the class for each test and disposes it afterwards, so host and list start fresh.
 */
using System.Collections;
using System.Reactive.Linq;

namespace Corvel.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_whole_tree_wakes_before_any_of_it_is_enabled_and_starts_before_its_first_tick()
    {
        var root = new Template("a", a =>
        {
            a.Add(new Witness(calls));
            a.AddChild("b", b => b.Add(new Witness(calls)));
        }).Instantiate();
        AssertCalls("a wake, b wake, a enable, b enable");

        host.Tick();
        AssertCalls("a start, b start, a step, b step, a frame, b frame, a late, b late");

        // Destroy only requests the end: the tree stays alive for one more full tick of callbacks,
        // and disable and destroy follow after the late frame, parent before child.
        root.Destroy();
        Assert.True(root.IsAlive);
        host.Tick();
        AssertCalls("a step, b step, a frame, b frame, a late, b late, a disable, b disable, a destroy, b destroy");
        Assert.False(root.IsAlive);
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_only_then()
    {
        var sleeper = new SceneObject("a");
        sleeper.SetActive(false);
        sleeper.Add(new Witness(calls));
        sleeper.Spawn();
        host.Tick();
        AssertCalls("");

        // The second activation adds an enable but no wake, because an object wakes once while it
        // may be enabled many times.
        foreach (var active in new[] { true, false, true }) sleeper.SetActive(active);
        AssertCalls("a wake, a enable, a disable, a enable");
    }

    [Fact]
    public void A_callback_may_throw_or_destroy_its_neighbour_and_the_tick_goes_on()
    {
        SceneObject? victim = null;
        // The lambda can name victim before b exists because it runs only during the tick, when
        // victim is set. Frames run in spawn order here, so a removes b before b has its turn.
        Spawn("a", () =>
        {
            victim!.DestroyNow();
            throw new InvalidOperationException("broken");
        });
        victim = Spawn("b").SceneObject;
        Spawn("c");

        // The exception surfaces from Tick as a LoggedErrorException, yet c has had its frame by
        // then, so one throwing callback does not cut the round short.
        Assert.Contains("broken", Assert.Throws<LoggedErrorException>(() => host.Tick()).Message);
        Assert.DoesNotContain("b frame", calls);
        Assert.Contains("c frame", calls);
    }

    [Fact]
    public void Routines_stop_with_their_object_but_delayed_calls_only_when_it_is_destroyed()
    {
        var (steps, delayed) = (0, 0);
        var owner = Spawn("a");
        owner.StartRoutine(Count());
        owner.After(1.5f, () => delayed++);
        owner.After(3, () => delayed++);
        host.Wait(1);
        Assert.Equal(3, steps);

        // Switching the object off ends the routine for good: steps is 1 at 0 s, 2 at 0.5 s and 3
        // at 1 s, and stays 3 after reactivation. The call due at 1.5 s still arrives, but the one
        // due at 3 s is lost because the owner is destroyed at 2 s.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.Wait(1);
        owner.SceneObject.Destroy();
        host.Wait(2);
        Assert.Equal((3, 1), (steps, delayed));

        IEnumerator Count()
        {
            for (steps = 1; ; steps++) yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void Stopped_time_holds_physics_and_game_timers_but_not_unscaled_ones()
    {
        Spawn("a");
        Observable.Timer(TimeSpan.FromSeconds(0.5), Frames.Scheduler).Subscribe(_ => calls.Add("game timer"));
        Observable.Timer(TimeSpan.FromSeconds(0.5), Frames.UnscaledScheduler).Subscribe(_ => calls.Add("real timer"));
        Clock.Scale = 0;
        host.Wait(1);
        // The filter lets "a step" through beside the timers, so a physics step taken at scale 0
        // would show up here and fail the test.
        Assert.Equal(["real timer"], calls.Where(call => call.EndsWith("timer") || call == "a step"));

        Clock.Scale = 2;
        // A quarter second at scale 2 makes half a second of game time, which is all that the game
        // timer still needs.
        host.Wait(0.25f);
        Assert.Contains("game timer", calls);
    }

    [Fact]
    public void Awaits_resume_on_the_frame_loop()
    {
        var threads = new List<int>();
        host.Run(() => Work().Forget());
        host.Wait(0.2f);
        // One id is noted after the background work and one after the timed await; both must be
        // the thread that runs the test and drives the host.
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);

        async Task Work()
        {
            await Background.Run(() => 1);
            threads.Add(Environment.CurrentManagedThreadId);
            await Await.Seconds(0.1f);
            threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_survivors()
    {
        Scenes.Register("next", scene => scene.Add("new"));
        Scenes.Loaded += (scene, mode) => calls.Add($"{scene.Name} {scene.Index} {mode}");
        new SceneObject("old").Spawn();
        new SceneObject("kept").Spawn().SurviveSceneLoads();
        var load = Scenes.LoadAsync("next");
        // While held, the load stops at ReadyProgress and the present objects stay, however many
        // ticks pass. The swap comes with the first tick after activation is allowed.
        load.AllowActivation = false;
        host.Tick(5);
        Assert.Equal(SceneChange.ReadyProgress, load.Progress);
        Assert.Equal(["kept", "old"], Scenes.Objects.Select(member => member.Name));

        load.AllowActivation = true;
        host.Tick();
        Assert.Equal(["kept", "new"], Scenes.Objects.Select(member => member.Name));
        AssertCalls("next 0 Single");
    }

    [Fact]
    public void Clicks_quicker_than_a_tick_are_all_seen_where_they_happened()
    {
        foreach (var point in new[] { Vector2.UnitX, Vector2.UnitY })
        {
            Input.Send(new InputEvent.Press(point));
            Input.Send(new InputEvent.Release(point));
        }

        var seen = new List<(bool, bool, Vector2)>();
        // One queued event is shown per tick, so four ticks give press, release, press, release,
        // with the pointer where that event happened and not where the last one did.
        using var watch = Frames.Every().Subscribe(_ => seen.Add((Input.Pressed, Input.Released, Input.Pointer)));
        host.Tick(4);
        Assert.Equal([(true, false, Vector2.UnitX), (false, true, Vector2.UnitX), (true, false, Vector2.UnitY), (false, true, Vector2.UnitY)], seen);
    }

    [Fact]
    public void A_child_keeps_its_place_in_the_world_under_a_mirrored_parent()
    {
        // The parent mirrors x but has the same size, 2, on both axes, so it adds no shear and the
        // child's own rotation and scale can make up for it. Comparing a point away from the
        // child's origin also catches a wrong angle or a lost mirroring.
        var parent = new SceneObject("parent") { Transform = { LocalPosition = new(1, 2), LocalRotation = 90, LocalScale = new(-2, 2) } }.Spawn();
        var child = new SceneObject("child") { Transform = { LocalPosition = new(3, 4), LocalRotation = 30 } }.Spawn();
        var tip = child.Transform.ToWorld(Vector2.One);
        child.SetParent(parent);
        Assert.Equal(0, Vector2.Distance(tip, child.Transform.ToWorld(Vector2.One)), 4);
    }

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
            calls.Add($"{Name} frame");
            onFrame?.Invoke();
        }

        protected override void OnLateFrame() => calls.Add($"{Name} late");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
