/*
 * Checks the streams that Tweener builds: lines, paths, joined segments, holds and waits over
 * numbers, vectors and colours. A stream does nothing until Record subscribes to it; it then sends
 * its first value at once and one more each frame, at 60 frames a second. Tests advance the host
 * and compare recorded values, counts and completion. Second, a line of one second, and Brisk,
 * five units a second, are the laws used most, and Held freezes progress to test positions without
 * time.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Halvorn.UniTween;

namespace Halvorn.Tests;

public sealed class TweenerTests : IDisposable
{
    private static readonly ITween Second = Easing.Linear(1);
    private static readonly ITween Brisk = TweenMotion.Uniform(5);

    /// <summary>
    /// Attributes cannot hold streams, so the theory names a form and looks it up here. The entries
    /// are functions, so each case builds its own stream.
    /// </summary>
    private static readonly Dictionary<string, Func<IObservable<float>>> Forms = new()
    {
        ["line"] = () => Tweener.Play(0, 10, Second),
        ["backwards at a speed"] = () => Tweener.Play(10, 0, Brisk),
        ["relative"] = () => 2f.PlayRelative(-4, Second),
        ["path from a value"] = () => 0f.Play([10, 0], Brisk),
        ["progress"] = () => Tweener.Play(Second).Lerp(4, 8),
        ["in"] = () => Tweener.PlayIn(0, 10, 20, Second),
        ["out"] = () => Tweener.PlayOut(0, 10, 20, Second),
        ["in and out at one speed"] = () => Tweener.PlayInOut(0, 10, 20, 30, Second, Second),
        ["in and out, slowing"] = () => Tweener.PlayInOut(0, 10, 20, 25, Second, Second),
        ["in, arriving backwards"] = () => Tweener.PlayIn(0, 10, 20, TweenMotion.From(new Curve((0, 0), (0.5f, 1.5f), (1, 1)), 1)),
        ["then a line"] = () => Tweener.Play(0, 10, Second).Play(20, 30, Second),
        ["then a path"] = () => Tweener.Play(0, 10, Second).Play(20, [25, 20], Brisk),
        ["then on"] = () => Tweener.Play(0, 10, Second).Play(20, Second),
        ["then relative"] = () => Tweener.Play(0, 10, Second).PlayRelative(20, 2, Second),
        ["then on, relative"] = () => Tweener.Play(0, 10, Second).PlayRelative(2, Second),
        ["then hold"] = () => Tweener.Play(0, 7, Second).Sleep(1),
        ["then hold another"] = () => Tweener.Play(0, 7, Second).Sleep(1, 3).Stay(4),
        ["path of one place"] = () => Tweener.Play([3, 3, 3], Brisk),
        ["last segment of no length"] = () => Tweener.PlayIn(0, 10, 10, Easing.OutQuad(1)),
        ["middle of no length"] = () => Tweener.PlayInOut(0, 10, 10, 15, Second, Second),
        ["no distance at a speed"] = () => Tweener.Play(3, 3, Easing.InQuad(Velocity.FromPerSecond(1))),
        ["no distance at no speed"] = () => Tweener.Play(3, 3, TweenMotion.Uniform(0)),
    };

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// PlayIn goes on from the joint at the speed its law arrived with, and an arrival moving
    /// backwards counts by its size. In "in and out, slowing" the middle 10 units drop from 10 to 5
    /// a second, a mean of 7.5, so they take 1.33 seconds and the whole 3.33. The forms of no
    /// length are there because time from distance and speed could become 0 / 0.
    /// </summary>
    [Theory]
    [InlineData("line", 1, 0, 5, 10)]
    [InlineData("backwards at a speed", 2, 10, 5, 0)]
    [InlineData("relative", 1, 2, 0, -2)]
    [InlineData("path from a value", 4, 0, 10, 0)]
    [InlineData("progress", 1, 4, 6, 8)]
    [InlineData("in", 2, 0, 10, 20)]
    [InlineData("out", 2, 0, 10, 20)]
    [InlineData("in and out at one speed", 3, 0, 15, 30)]
    [InlineData("in and out, slowing", 3.33f, 0, 15.83f, 25)]
    [InlineData("in, arriving backwards", 2, 0, 10, 20)]
    [InlineData("then a line", 2, 0, 10, 30)]
    [InlineData("then a path", 3, 0, 22.5f, 20)]
    [InlineData("then on", 2, 0, 10, 20)]
    [InlineData("then relative", 2, 0, 10, 22)]
    [InlineData("then on, relative", 2, 0, 10, 12)]
    [InlineData("then hold", 2, 0, 7, 7)]
    [InlineData("then hold another", 2, 0, 7, 4)]
    [InlineData("path of one place", 0, 3, 3, 3)]
    [InlineData("last segment of no length", 1, 0, 7.5f, 10)]
    [InlineData("middle of no length", 2, 0, 10, 15)]
    [InlineData("no distance at a speed", 0, 3, 3, 3)]
    [InlineData("no distance at no speed", 0, 3, 3, 3)]
    public void Each_form_takes_its_time_and_ends_on_its_target(string form, float seconds, float first, float halfway, float last)
    {
        var stream = Forms[form]();
        // The stream is left unsubscribed for half a second to show that its time runs from the
        // subscription.
        host.Wait(0.5f);
        var run = stream.Record();
        Assert.Equal([first], run.Values);

        host.Wait(seconds / 2);
        Assert.Equal(halfway, run.Values[^1], 0.15f);
        Assert.True(host.WaitUntil(() => run.Completed));
        // The tolerance allows for a few frames, since a run ends on a frame and not between two.
        // Half a second is taken off for the wait before it began.
        Assert.Equal(seconds, Clock.Time - 0.5f, 0.06f);
        Assert.Equal(last, run.Values[^1], 1e-4f);
        Assert.DoesNotContain(float.NaN, run.Values);
    }

    /// <summary>
    /// The path is 20 long and its middle segment has no length. A progress of 0.5 is therefore the
    /// doubled point 10, and 1.1 and -0.1 carry on along the end segments to 22 and -2.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 5)]
    [InlineData(0.5f, 10)]
    [InlineData(1, 20)]
    [InlineData(1.1f, 22)]
    [InlineData(-0.1f, -2)]
    public void A_path_is_walked_by_length_and_carried_on_past_its_ends(float progress, float value) =>
        Assert.Equal(value, Tweener.Play([0, 10, 10, 20], Held(progress)).Record().Values[0], 1e-4f);

    [Fact]
    public void Vectors_and_colours_go_by_their_euclidean_distance()
    {
        // The segments are 5 and 6 long, so half of 11 is 5.5, which lies 0.5 past (3, 4).
        Assert.Equal(new Vector2(3, 4.5f), Vector2.Zero.Play([new(3, 4), new(3, 10)], Held(0.5f)).Record().Values[0]);
        Assert.Equal(new Vector4(2, 3, 4, 5), Vector4.One.PlayRelative(new(2, 4, 6, 8), Held(0.5f)).Record().Values[0]);
        // The colours differ by 1 in alpha, so at 0.5 a second the fade is halfway after one
        // second.
        var fade = Tweener.Play(new Color(1, 0, 0), new Color(1, 0, 0, 0), TweenMotion.Uniform(0.5f)).Record();
        host.Wait(1);
        Assert.Equal(new Color(1, 0, 0, 0.5f), fade.Values[^1]);
    }

    [Fact]
    public void A_path_of_one_point_fails_before_it_sends_anything()
    {
        // A path given without a start value needs two points. The error arrives through the
        // stream, not as an exception from Play or Subscribe.
        var run = Tweener.Play([1], Second).Record();
        Assert.IsType<IndexOutOfRangeException>(run.Error);
        Assert.Empty(run.Values);
    }

    [Fact]
    public void A_joint_at_rest_holds_until_it_is_disposed()
    {
        // OutCubic arrives at 10 with no speed, so the second segment never gets anywhere and the
        // run cannot complete by itself.
        var run = Tweener.PlayIn(0, 10, 20, Easing.OutCubic(1)).Record();
        host.Wait(5);
        Assert.Equal((10, false), (run.Values[^1], run.Completed));
        run.Subscription.Dispose();
        host.Wait(1);
        // One value on subscription and 300 in five seconds; the second after disposal adds none.
        Assert.Equal(301, run.Values.Count);
    }

    [Fact]
    public void A_newer_value_restarts_the_path_and_an_empty_stream_starts_nothing()
    {
        var starts = new Subject<float>();
        var run = starts.Play([9], Second).Record();
        starts.OnNext(3);
        host.Wait(0.5f);
        Assert.Equal(6, run.Values[^1]);
        run.Values.Clear();
        starts.OnNext(5);
        // The end of the source does not cut off the path that is under way; the run completes
        // when that path does.
        starts.OnCompleted();
        host.Wait(0.5f);
        // The new start of 5 is sent twice at once, followed by 30 frames, which makes 32. Halfway
        // from 5 to 9 is 7.
        Assert.Equal((32, 5, 5, 7), (run.Values.Count, run.Values[0], run.Values[1], run.Values[^1]));
        Assert.True(host.WaitUntil(() => run.Completed));

        Assert.True(Observable.Empty<float>().Play(1, Second).Record() is { Completed: true, Values: [] });
    }

    [Fact]
    public void Paused_seconds_send_nothing_and_do_not_count()
    {
        Clock.Scale = 0;
        var clock = new PausableUnscaledScheduler();
        var (run, wait) = (Tweener.Play(Second, clock).Record(), Tweener.Sleep(0.5f, clock).Record());
        host.Wait(0.25f);
        clock.Pause();
        host.Wait(1);
        // Pausing twice does not add up: the single Resume below lets time run again.
        clock.Pause();
        Assert.Equal((16, 16), (run.Values.Count, wait.Values.Count));

        clock.Resume();
        host.Wait(0.25f);
        // After 30 counted frames the tween is at 0.5 but the sleep is not over; it ends on the
        // next frame, with its 32nd value.
        Assert.Equal((0.5f, false), (run.Values[^1], wait.Completed));
        host.Tick();
        Assert.Equal((32, true), (wait.Values.Count, wait.Completed));
    }

    [Fact]
    public void A_shake_stays_in_its_range_and_ends_at_rest()
    {
        var run = Tweener.Play(TweenMotion.Random(0.5f, 2, 3)).Record();
        host.Wait(1);
        // The first value and the 29 frames after it fall inside the half second. They stay
        // between 2 and 3 and all differ, and then the shake comes to rest at 0, outside that
        // range.
        Assert.All(run.Values[..30], value => Assert.InRange(value, 2, 3));
        Assert.Equal((30, 0), (run.Values[..30].Distinct().Count(), run.Values[^1]));
    }

    [Fact]
    public void A_step_that_throws_is_logged_once_and_ends_the_run_without_completing()
    {
        // Skip(1) drops the value sent on subscription, so the exception is raised in a frame and
        // not inside Subscribe.
        Tweener.Play(Second).Skip(1).Subscribe(_ => throw new InvalidOperationException(), () => Assert.Fail("It completed."));
        Assert.Throws<LoggedErrorException>(() => host.Tick());
        // Passing the tween's full second shows that the failed run neither logs again nor
        // completes.
        host.Wait(2);
    }

    [Fact]
    public void Running_tweens_and_timers_allocate_nothing()
    {
        var thing = new SceneObject("thing").Spawn();
        // A length of 60 seconds keeps everything running through the measured second. The second
        // before it takes up whatever is allocated at the start.
        Vector3.Zero.Play([Vector3.One, Vector3.UnitX], Easing.InOutBack(60)).SubscribeToLocalPosition(thing);
        Tweener.Play(1, 2, Easing.OutBounce(60)).SubscribeToLocalScaleX(thing);
        new Timer.Timer().Start(60);
        host.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Wait(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Gives the same progress at any time, so the first value already shows the position under
    /// test.
    /// </summary>
    private static ITween Held(float progress) => TweenMotion.From(Curve.Constant(progress), 1);
}
