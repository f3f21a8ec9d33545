/*
 * Checks countdowns and watches that add up a scheduler's delta each frame. The shared timer gets
 * a fixed quarter second per tick, so the expected values are counted in ticks, whatever the
 * host's frame time. Tests record the timer's streams before starting it, drive it through calls
 * and ticks, and compare the whole sequence. The last test uses the real clocks instead.
 */
using Halvorn.Timer;
using Countdown = Halvorn.Timer.Timer;

namespace Halvorn.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// The alias is needed because plain Timer would mean the namespace Halvorn.Timer here.
    /// </summary>
    private readonly Countdown timer = new(new QuarterSeconds());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_countdown_finishes_once_and_its_watch_runs_on()
    {
        var (remaining, finished) = (timer.RemainTimeAsObservable.Record(), timer.FinishedAsObservable.Record());
        timer.Start(0.25f);
        timer.IncreaseTime(0.25f);
        host.Tick();
        Assert.Equal((true, 0), (timer.IsPlaying, finished.Values.Count));
        host.Tick(2);
        // Start sends the first 0.25, and IncreaseTime sends nothing. The three ticks then leave
        // 0.25, 0 and 0: the stream stops at zero, while GetRemainTime follows the running watch
        // to -0.25.
        Assert.Equal([0.25f, 0.25f, 0, 0], remaining.Values);
        Assert.Equal((false, 1, -0.25f), (timer.IsPlaying, finished.Values.Count, timer.GetRemainTime()));
    }

    [Fact]
    public void Paused_frames_add_nothing_and_a_restart_discards_the_old_sum()
    {
        var (times, playing) = (timer.TimeAsObservable.Record(), timer.IsPlayingAsObservable.Record());
        timer.Start(9);
        host.Tick();
        timer.Pause();
        host.Tick(5);
        timer.Resume();
        host.Tick();
        timer.Start(9);
        host.Tick();
        timer.Stop();
        timer.Resume();
        host.Tick();
        // Five paused ticks leave no gap in the sum, and the restart begins again at 0. After
        // Stop, Resume and a tick send no further time.
        Assert.Equal([0, 0.25f, 0.5f, 0, 0.25f], times.Values);
        // The first false is the state on subscription. Starting a running timer shows as false,
        // then true.
        Assert.Equal([false, true, false, true, false, true, false, true], playing.Values);
    }

    [Fact]
    public void A_timer_that_is_stopped_by_its_own_instant_finish_stays_stopped()
    {
        // A length of zero finishes as it starts, so Stop is called from within the timer's own
        // notification. Neither the rest of the start nor Resume may set the time going again.
        timer.FinishedAsObservable.Subscribe(_ => timer.Stop());
        timer.Start(0);
        timer.Resume();
        host.Tick(3);
        Assert.Equal(0, timer.GetElapsedTime());
    }

    [Fact]
    public void Only_an_unscaled_watch_counts_while_time_stands_still()
    {
        Clock.Scale = 0;
        var (scaled, unscaled) = (new TimeWatch(), new TimeWatch(new UnscaledTimeScheduler()));
        scaled.Start();
        unscaled.Start();
        host.Wait(1);
        Assert.Equal(0, scaled.Time);
        // The tolerance covers the rounding of many small frame times added together.
        Assert.Equal(1, unscaled.Time, 1e-4f);
    }

    private sealed class QuarterSeconds : IScheduler
    {
        /// <summary>
        /// A quarter is exact in binary, so the sums can be compared without tolerance.
        /// </summary>
        public float Delta => 0.25f;
    }
}
