/*
 * Checks how routines, delayed calls, Rx timers, physics steps and awaits follow the host's clock.
 * A test sets work going, moves real time on with Wait, and compares counters or lists that the
 * callbacks filled. Clock.Scale turns the real seconds into game seconds.
 */
using System.Collections;
using System.Reactive.Linq;

namespace Corvel.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Routines_stop_with_their_object_but_delayed_calls_only_when_it_is_destroyed()
    {
        var (steps, delayed) = (0, 0);
        var owner = new SceneObject("owner").Spawn().Add<Stepper>();
        owner.StartRoutine(Count());
        owner.After(1.5f, () => delayed++);
        owner.After(3, () => delayed++);
        // The routine counts 1 when it starts, then 2 and 3 at 0.5 and 1 second.
        host.Wait(1);
        Assert.Equal(3, steps);

        // Switching off ends the routine for good, so it does not go on from 3 when switched on
        // again. The call due at 1.5 seconds outlives this; the one due at 3 is lost because the
        // object is destroyed at 2.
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
        var calls = new List<string>();
        var stepper = new SceneObject("stepper").Spawn().Add<Stepper>();
        Observable.Timer(TimeSpan.FromSeconds(0.5), Frames.Scheduler).Subscribe(_ => calls.Add("game timer"));
        Observable.Timer(TimeSpan.FromSeconds(0.5), Frames.UnscaledScheduler).Subscribe(_ => calls.Add("real timer"));
        Clock.Scale = 0;
        host.Wait(1);
        Assert.Equal(["real timer"], calls);
        Assert.Equal(0, stepper.Steps);

        Clock.Scale = 2;
        // A quarter of a real second at double speed is half a game second, which brings the game
        // timer due and gives 15 physics steps, or 30 a game second.
        host.Wait(0.25f);
        Assert.Equal(["real timer", "game timer"], calls);
        Assert.Equal(15, stepper.Steps);
    }

    [Fact]
    public void Awaits_resume_on_the_frame_loop()
    {
        var threads = new List<int>();
        host.Run(() => Work().Forget());
        // This thread runs the frames, so both continuations must report its id. The wait has to
        // outlast the background hop and the delay of 0.1 seconds.
        host.Wait(0.2f);
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);

        async Task Work()
        {
            await Background.Run(() => 1);
            threads.Add(Environment.CurrentManagedThreadId);
            await Await.Seconds(0.1f);
            threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    /// <summary>
    /// Owns routines and delayed calls in one test and counts physics steps in another.
    /// </summary>
    private sealed class Stepper : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
