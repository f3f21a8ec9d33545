/*
 * Checks tweens on one object's transform: delay, easing, cancelling, punches, failures and the
 * curve type. A test starts a tween, advances the host by seconds or frames, and compares the
 * transform with the value worked out for that moment. The host and the object are made anew for
 * each test.
 */
namespace Corvel.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initializers run in order, so the host exists before the object is spawned.
    /// </summary>
    private readonly Transform thing = new SceneObject("thing").Spawn().Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_the_thing_is_by_then_and_lands_exactly()
    {
        var completions = 0;
        thing.MoveTo(new Vector2(6, 0), 1).After(0.5f).Eased(Ease.InOutBack).OnComplete(() => completions++);
        host.Wait(0.25f);
        thing.Position = new Vector2(2, 0);
        // At 1 second the tween is halfway, where InOutBack gives 0.5: 2 + (6 - 2) * 0.5 = 4. A
        // start taken when the tween was made would give 3.
        host.Wait(0.75f);
        Assert.Equal(4, thing.Position.X, 0.001f);
        host.Wait(0.5f);
        Assert.Equal((new Vector2(6, 0), 1), (thing.Position, completions));
        host.Wait(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_while_time_stands_still()
    {
        Clock.Scale = 0;
        thing.ScaleTo(2, 1);
        var turn = thing.RotateTo(720, 1).Eased(Ease.Linear).Unscaled();
        host.Wait(0.75f);
        // 0.75 * 720 = 540: the angle is not wrapped at 360.
        Assert.Equal(540, thing.LocalRotation, 0.01f);
        host.Wait(0.25f);
        Assert.Equal((720, false, Vector2.One), (thing.LocalRotation, turn.IsRunning, thing.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_cancelled_or_loses_its_object_stops_short_and_never_completes(bool destroy)
    {
        thing.MoveLocalTo(Vector2.UnitX, 1).OnComplete(() => Assert.Fail("It completed."));
        // Without a chosen ease the tween is 0.75 of the way at half time, as a quadratic ease-out
        // gives: 1 - 0.5 * 0.5.
        host.Wait(0.5f);
        if (destroy) thing.SceneObject.DestroyNow();
        else thing.CancelTweens();
        host.Wait(1);
        Assert.Equal(0.75f, thing.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Punches_in_quick_succession_leave_the_scale_as_it_was()
    {
        for (var i = 0; i < 3; i++)
        {
            thing.PunchScale(new Vector2(0.1f), 0.5f);
            // Three frames are a tenth of the punch, so the next one starts while this one runs.
            // It must still peak at 1.09 rather than build on the scale it finds.
            host.Tick(3);
            Assert.Equal(1.09f, thing.LocalScale.X, 0.001f);
        }

        host.Wait(0.5f);
        Assert.Equal(Vector2.One, thing.LocalScale);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_spares_the_others()
    {
        Tween.Value(thing.SceneObject, 0, 1, 1, _ => throw new InvalidOperationException());
        thing.ScaleTo(2, 0);
        Assert.Throws<LoggedErrorException>(() => host.Tick());
        // This tick would throw again if the failed tween were still running.
        host.Tick();
        Assert.Equal(new Vector2(2), thing.LocalScale);
    }

    /// <summary>
    /// Between keys the value is linear: at 2.5 it is 4 + (0 - 4) * 1.5 / 2 = 1. Before the first
    /// key it stays 2, after the last 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2.5f, 1)]
    [InlineData(9, 0)]
    public void A_curve_joins_its_keys_and_holds_outside_them(float time, float value) =>
        Assert.Equal(value, new Curve((0, 2), (1, 4), (3, 0)).Evaluate(time), 1e-5f);
}
