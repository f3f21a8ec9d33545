/*
 * Drives buttons and a tab with pointer events and checks their scale, clicks and stored motion.
 * AddButton puts a button at On with motion enabled and counts its clicks in a shared field; the
 * tests then send presses, moves and releases there or at Off, which lies clear of it. Time
 * advances only by the host's ticks and waits, so a scale can be read in the middle of a motion.
 * xUnit makes a new instance for each case, so the count starts at 0.
 */
using Halvorn.UniUI;
using static Corvel.Engine.InputEvent;

namespace Halvorn.Tests;

public sealed class ButtonTests : UiTest
{
    private static readonly Vector2 On = new(0, 300);
    private static readonly Vector2 Off = new(400, 300);

    private int clicks;

    /// <summary>
    /// The shares are read 5 ticks after the press, 20 ticks into the hold and 5 ticks after the
    /// release. Normal motions stay small while held, uniform ones swell and return during the
    /// hold, and late ones swell only after the release. The type given as a bare 2 moves nothing
    /// but still clicks.
    /// </summary>
    [Theory]
    [InlineData(EUIMotionType.Immediate, 0.95f, 0.95f, 1)]
    [InlineData(EUIMotionType.NormalEase, 0.92f, 0.92f, 1)]
    [InlineData(EUIMotionType.NormalCurve, 0.92f, 0.92f, 1)]
    [InlineData(EUIMotionType.UniformEase, 1.15f, 1, 1)]
    [InlineData(EUIMotionType.UniformCurve, 1.15f, 1, 1)]
    [InlineData(EUIMotionType.LateEase, 1, 1, 1.15f)]
    [InlineData(EUIMotionType.LateCurve, 1, 1, 1.15f)]
    [InlineData((EUIMotionType)2, 1, 1, 1)]
    public void Each_motion_plays_while_time_stands_still_and_comes_to_rest(EUIMotionType type, float pressed, float held, float released)
    {
        // With game time stopped, a motion that ran on scaled time would not move at all.
        Clock.Scale = 0;
        var button = AddButton(new UniButton { motionType = type });
        // Starting at 2 shows that motions multiply the button's own scale: a share of 0.95 must
        // read 1.9, and rest is 2 again, not 1.
        button.Transform.LocalScale = new Vector2(2);
        ExpectAfter(new Press(On), 5, pressed);
        ExpectAfter(new Move(On), 20, held);
        ExpectAfter(new Release(On), 5, released);
        Host.Wait(0.5f);
        Assert.Equal((new Vector3(2, 2, 1), 1), (button.Transform.LocalScale3, clicks));

        void ExpectAfter(InputEvent input, int ticks, float share)
        {
            Host.Send(input);
            Host.Tick(ticks);
            Assert.Equal(2 * share, button.Transform.LocalScale.X, 0.01f);
        }
    }

    [Fact]
    public void A_press_that_slides_off_is_no_click_even_if_it_comes_back()
    {
        var button = AddButton(new UniButton { motionType = EUIMotionType.NormalEase });
        Host.Send(new Press(On), new Move(Off), new Move(On));
        // The pointer is back on the button and still down, yet the scale must return to 1,
        // because leaving has ended the press for good.
        Host.Wait(0.3f);
        Assert.Equal(Vector2.One, button.Transform.LocalScale);
        Host.Send(new Release(On));
        Assert.Equal(0, clicks);

        // A complete click afterwards counts, so the abandoned press has not blocked the button.
        Host.Click(On);
        Host.Send(new Move(Off));
        Assert.Equal((1, false), (clicks, button.IsHovered));
    }

    [Fact]
    public void A_button_hidden_while_held_does_not_come_back_pressed_in()
    {
        var button = AddButton(new UniButton());
        Host.Send(new Press(On));
        button.SceneObject.SetActive(false);
        // No tick runs between hiding and this check, so the scale cannot wait for a later frame
        // to be restored.
        Assert.Equal(Vector2.One, button.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true, 0.95f)]
    [InlineData(false, 0.92f)]
    public void A_button_that_is_not_interactable_moves_but_does_not_click(bool ownMotion, float pressed)
    {
        var button = AddButton(new UniButton { motionType = EUIMotionType.NormalCurve, allowMotionDisable = ownMotion, Interactable = false });
        Host.Send(new Press(On));
        // The scale is there straight after the press, with no wait for the curve to play: 0.95
        // with allowMotionDisable, otherwise the 0.92 of NormalCurve.
        Assert.Equal(new Vector3(pressed, pressed, 0), button.Transform.LocalScale3);
        Host.Send(new Release(On));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_stored_motion_is_kept_only_if_it_is_of_the_right_kind()
    {
        var stored = new MotionEase();
        var kept = AddButton(new UniButton { motionType = EUIMotionType.NormalEase, _motion = stored });
        // Both buttons are given the same MotionEase, which fits NormalEase but not LateEase, so
        // only this one gets a new motion.
        var replaced = AddButton(new UniButton { motionType = EUIMotionType.LateEase, _motion = stored });
        Host.Tick();
        Assert.Same(stored, kept.Motion);
        Assert.IsType<LateMotionEase>(replaced.Motion);
    }

    [Fact]
    public void A_tab_changes_its_objects_layout_and_scale_with_its_value()
    {
        var (face, lit, dim) = (AddImage(0, -300), AddImage(0, -500), AddImage(0, -700));
        var layout = face.SceneObject.Add(new LayoutElement { FlexibleWidth = 1 });
        var tab = AddImage(On.X, On.Y).SceneObject.Add(new UniTap
        {
            ActiveObjects = [lit.Transform],
            DeactiveObjects = [dim.Transform],
            isAffectToSelf = false,
            affectObject = face,
            isExpan = true,
            selectedScale = new Vector3(1.5f),
            isExpanLayout = true,
            layoutElement = layout,
            valueExpand = new Vector2(3),
            valueFlexible = Vector2.One,
        });

        // A press that slides off and comes back is no click for a tab either, so it stays off.
        Host.Send(new Press(On), new Move(Off), new Move(On), new Release(On));
        Assert.False(tab.IsOn);
        Host.Click(On);
        // The values are lit, dim, scale, flexible width and flexible height. The height stays at
        // -1 in both states, although valueExpand and valueFlexible have a y as well.
        Assert.Equal((true, false, 1.5f, 3, -1), Look());
        Host.Click(On);
        Assert.Equal((false, true, 1, 1, -1), Look());

        (bool, bool, float, float, float) Look() =>
            (lit.IsRunning, dim.IsRunning, face.Transform.LocalScale.X, layout.FlexibleWidth, layout.FlexibleHeight);
    }

    private UniButton AddButton(UniButton button)
    {
        button.IsMotion = true;
        button.Clicked += () => clicks++;
        return AddImage(On.X, On.Y).SceneObject.Add(button);
    }
}
