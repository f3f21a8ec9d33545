/*
 * Checks progress bars, value streams and the text counter, mostly by changing a value, letting
 * the host run and reading what the UI shows. AddFillBar makes a bar that starts full at 100, so a
 * fill of 0.7 means a value of 70. AddCounter makes a counter that already shows its starting
 * number. Several tests read the UI before a change has finished, because the order in which its
 * parts move is what they check.
 */
using Halvorn.UniTween;
using Halvorn.UniUI;

namespace Halvorn.Tests;

public sealed class ProgressTests : UiTest
{
    /// <summary>
    /// The cases fit 0.02 s per unit up to 10, and beyond that 0.2 s plus 0.004 s per unit: 0.2 +
    /// 11 × 0.004 = 0.244 and 0.2 + 100 × 0.004 = 0.6. The sign of the change does not matter.
    /// </summary>
    [Theory]
    [InlineData(5, 0.1f)]
    [InlineData(10, 0.2f)]
    [InlineData(-11, 0.244f)]
    [InlineData(100, 0.6f)]
    public void A_larger_change_takes_longer(float change, float seconds) =>
        Assert.Equal(seconds, new ProgressEase().Tween(change).CalculateFinishTime(1), 1e-5f);

    [Theory]
    [InlineData(ProgressMode.LocalScale, BarDirections.LeftToRight, 0, 0.25f)]
    [InlineData(ProgressMode.LocalScale, BarDirections.UpToDown, 1, 0.75f)]
    [InlineData(ProgressMode.FillAmount, BarDirections.DownToUp, 0, 0.25f)]
    [InlineData(ProgressMode.FillAmount, BarDirections.RightToLeft, 1, 0.75f)]
    [InlineData(ProgressMode.Position, BarDirections.LeftToRight, -200, -150)]
    [InlineData(ProgressMode.Position, BarDirections.DownToUp, -100, -75)]
    [InlineData(ProgressMode.Position, BarDirections.RightToLeft, 0, -50)]
    public void Each_mode_starts_empty_or_full_and_follows_the_value(ProgressMode mode, BarDirections direction, float start, float moved)
    {
        var image = AddImage();
        var bar = Root.Add(new UniProgressBar { mode = mode, direction = direction, foregroundBar = image.Rect });
        bar.Initialized(0, 100);
        Assert.Equal(start, Shown());
        // Bars running left to right or upwards start empty, the other two start full, so the
        // change goes whichever way there is room.
        bar.Increase(bar.Current == 0 ? 25 : -25);
        // A second Initialized must have no effect: the bar still ends a quarter of the way along
        // a range of 100.
        bar.Initialized(0, 1);
        Host.Wait(1);
        Assert.Equal(moved, Shown());

        bar.Decrease(5);
        bar.ResetProgress();
        Host.Wait(1);
        Assert.Equal(start, Shown());

        // Halving the direction as an integer picks x for 0 and 1 and y for 2 and 3, so this
        // depends on the order of the enum's values.
        float Shown() => mode == ProgressMode.FillAmount
            ? image.Fill
            : (mode == ProgressMode.Position ? image.Transform.LocalPosition : image.Transform.LocalScale)[(int)direction / 2];
    }

    [Fact]
    public void Guards_cut_a_change_at_the_bounds_and_send_nothing_beyond_them()
    {
        var bar = AddFillBar(AddImage());
        // The bar is full, at 100 with a floor of 10. Adding 5 sends nothing, 30 off leaves 70,
        // 500 off is cut to 60, 1 more sends nothing, and adding 500 is cut to 90.
        bar.ResetProgress(10, 100);
        var sent = new List<float>();
        bar.Progress.WhenDo().Subscribe(sent.Add);
        bar.IncreaseGuard(5);
        bar.DecreaseGuard(30);
        bar.DecreaseGuard(500);
        bar.DecreaseGuard(1);
        bar.IncreaseGuard(500);
        Assert.Equal([-30, -60, 90], sent);
    }

    [Fact]
    public void The_delayed_bar_trails_a_drop_and_runs_ahead_of_a_rise()
    {
        var (front, back) = (AddImage(), AddImage());
        var bar = AddFillBar(front, back);
        for (var i = 0; i < 3; i++)
        {
            bar.Decrease(10);
            Host.Wait(0.1f);
        }

        // 0.3 s after the first drop the front bar is well on its way, while the delayed one has
        // not begun to move.
        Assert.True(front.Fill < 0.95f && back.Fill == 1);
        Host.Wait(0.3f);
        Assert.Equal((0.7f, 0.7f), (front.Fill, back.Fill));

        bar.Increase(20);
        Host.Wait(0.1f);
        // On a rise the roles change: the delayed bar leads and the front one waits.
        Assert.True(front.Fill == 0.7f && back.Fill > 0.7f);
        Host.Wait(0.5f);
        Assert.Equal((0.9f, 0.9f), (front.Fill, back.Fill));
    }

    [Fact]
    public void A_short_change_is_not_overwritten_by_a_longer_one_before_it()
    {
        var image = AddImage();
        var bar = AddFillBar(image);
        bar.Decrease(90);
        bar.Increase(1);
        Host.Wait(1);
        // 100 - 90 + 1 leaves 11. Had the longer change written its own end value last, the fill
        // would be 0.1.
        Assert.Equal(0.11f, image.Fill);
    }

    [Fact]
    public void Streams_drive_the_alpha_colour_and_fill_of_the_ui()
    {
        var (image, group) = (AddImage(), Root.Add<UiGroup>());
        Tweener.Stay(new Color(1, 0, 0)).SubscribeToColor(image);
        // One value passes through all three targets. The colour was set before, so the fade only
        // lowers the alpha of the red.
        Tweener.Stay(0.5f).DoToFillAmount(image).DoToFade(group).SubscribeToFade(image);
        Assert.Equal((new Color(1, 0, 0, 0.5f), 0.5f, 0.5f), (image.Color, image.Fill, group.Alpha));
    }

    /// <summary>
    /// The step is the distance divided by fps, cut to a whole number but at least 1: 100 / 16
    /// gives 6, and the last step is shortened from 96 to 100. With fps 0 the target appears at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 16, "6 12 18 24 30 36 42 48 54 60 66 72 78 84 90 96 100")]
    [InlineData(100, 0, 16, "94 88 82 76 70 64 58 52 46 40 34 28 22 16 10 4 0")]
    [InlineData(0, 7, 16, "1 2 3 4 5 6 7")]
    [InlineData(10, 3, 16, "9 8 7 6 5 4 3")]
    [InlineData(5, 5, 16, "5")]
    [InlineData(0, 9, 0, "9")]
    public void A_counter_counts_in_steps(int from, int to, int fps, string sequence)
    {
        var counter = AddCounter(from);
        counter.fps = fps;
        counter.Jump(to);
        var shown = new List<string>();
        // The text is read before the first tick, so the sequences begin with the first step,
        // which Jump shows immediately, and not with the starting number.
        for (var i = 0; i < 90; i++, Host.Tick()) shown.Add(counter.text.Text);
        Assert.Equal(sequence, string.Join(' ', shown.Distinct()));
    }

    [Fact]
    public void A_counter_adds_to_its_latest_target_even_while_hidden()
    {
        var counter = AddCounter(0);
        counter.Jump(100);
        Host.Wait(0.5f);
        counter.Increase(10);
        // The new count starts from the old target, 100, wherever the display had got to, and
        // shows its first step at once.
        Assert.Equal("101", counter.text.Text);
        Root.SetActive(false);
        Host.Wait(1);
        Assert.Equal("110", counter.text.Text);
    }

    private UniProgressBar AddFillBar(Image front, Image? back = null)
    {
        var bar = Root.Add(new UniProgressBar { mode = ProgressMode.FillAmount, direction = BarDirections.RightToLeft });
        (bar.ForegroundBar, bar.DelayedBar, bar.hasDelayBar) = (front.Rect, back?.Rect, back is not null);
        // Called last, when the bars to be drawn are already assigned.
        bar.Initialized(0, 100);
        return bar;
    }

    private TextCounter AddCounter(int value)
    {
        var counter = Root.Add(new TextCounter { text = Root.AddLabel("Count", Place.Fill()) });
        counter.Initialize(value);
        return counter;
    }
}
