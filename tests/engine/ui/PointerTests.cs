/*
 * Checks which control receives a press, a click or typed text, and that drawing agrees with it.
 * Tests place overlapping or neighbouring controls under the fixture's canvas, feed input through
 * the host, and read the clicked names in order. Picture gives the drawn quads back to front, so
 * the last one drawn should be the first one hit. Text fields are tested through focus, caret and
 * length limit.
 */
using System.Text;
namespace Corvel.Engine.Tests;

public sealed class PointerTests : UiFixture
{
    [Fact]
    public void Every_quick_click_counts_but_not_one_released_elsewhere()
    {
        AddButton(Root, "a", Place.At(-200, 0, 200, 200));
        AddButton(Root, "b", Place.At(200, 0, 200, 200));
        // The eight events are queued before any frame runs, so none may be merged or dropped. The
        // third pair presses a and releases over b, which clicks neither.
        foreach (var (down, up) in new[] { (-200, -210), (200, 200), (-200, 200), (200, 200) })
        {
            Input.Send(new InputEvent.Press(new(down, 0)));
            Input.Send(new InputEvent.Release(new(up, 0)));
        }

        Host.Tick(8);
        Assert.Equal(["a", "b", "b"], Clicks);
    }

    [Fact]
    public void A_nested_canvas_is_hit_and_drawn_by_its_own_order()
    {
        var popup = Root.AddUi("Popup", Place.Fill());
        var canvas = popup.AddCanvas(sortingOrder: 10);
        var above = AddButton(popup, "above", Place.Sized(100, 100));
        // Added last and larger, this button would cover the other one if sibling order decided;
        // the nested canvas's order of 10 overrides that.
        var below = AddButton(Root, "below", Place.Sized(300, 300));

        Host.Click(default);
        Assert.Equal([300, 100], Picture().Select(command => command.Rect.Width));
        Assert.True(Ui.Reaches(above.SceneObject));
        Assert.False(Ui.Reaches(below.SceneObject));

        // Below the root canvas's order the popup falls behind, and both the hit and the drawing
        // turn round.
        canvas.SortingOrder = -1;
        Host.Click(default);
        Assert.Equal([100, 300], Picture().Select(command => command.Rect.Width));
        Assert.Equal(["above", "below"], Clicks);
        // The popup fills the canvas but has no image, and the wider button ends at 150, so
        // nothing covers X = 200.
        Assert.False(Ui.Covers(new Vector2(200, 0)));
    }

    [Fact]
    public void A_group_fades_disables_or_lets_through_all_below_it()
    {
        AddButton(Root, "behind", Place.Sized(100, 100));
        var group = Root.AddUi("Group", Place.Fill()).Add(new UiGroup { Alpha = 0.5f, Interactable = false });
        var inner = group.SceneObject.AddUi("Inner", Place.Fill());
        inner.AddCanvas(sortingOrder: 1);
        AddButton(inner, "front", Place.Sized(100, 100));

        // A disabled button still stops the pointer, so the one behind gets no click either. The
        // fade to 0.5 reaches the front button through the nested canvas.
        Host.Click(default);
        Assert.Empty(Clicks);
        Assert.Equal([1, 0.5f], Picture().Select(command => command.Color.A));

        // With blocking off, the pointer passes through the group to the button behind.
        group.BlocksPointer = false;
        Host.Click(default);
        Assert.Equal(["behind"], Clicks);
    }

    [Fact]
    public void A_button_destroyed_under_the_press_is_not_clicked_nor_is_the_one_behind()
    {
        AddButton(Root, "behind", Place.Sized(100, 100));
        var front = AddButton(Root, "front", Place.Sized(100, 100));
        Host.Send(new InputEvent.Press(default));
        // The release now lands on the button behind, which never had the press, so no click may
        // come of it.
        front.SceneObject.DestroyNow();
        Host.Send(new InputEvent.Release(default));
        Assert.Empty(Clicks);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var group = new ToggleGroup();
        var left = Root.AddImage("Left", Place.At(-200, 0, 100, 100)).SceneObject.Add(new Toggle { Group = group, IsOn = true });
        var right = Root.AddImage("Right", Place.At(200, 0, 100, 100)).SceneObject.Add(new Toggle { Group = group });
        Host.Click(new Vector2(200, 0));
        // The second click falls on the toggle that is already on and must not switch it off, or
        // the group would have none on.
        Host.Click(new Vector2(200, 0));
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void A_field_takes_allowed_characters_at_its_caret_while_it_has_the_focus()
    {
        var box = Root.AddImage("Field", Place.Sized(400, 100)).SceneObject;
        var label = box.AddLabel("Text", Place.Fill());
        var field = box.Add(new InputField { Label = label, MaxLength = 5, Accepts = letter => letter.Value != '_' });

        // Typed before the click gives the field focus, so it is lost.
        Host.Type("x");
        Host.Click(default);
        // The underscore is refused and takes up no room; the fifth accepted letter is c, so d no
        // longer fits.
        Host.Type("a_<b>cd");
        Assert.Equal("a<b>c", field.Text);

        // Left puts the caret before c, Backspace removes the >, and ! goes in there: a<bc becomes
        // a<b!c. The click at Y = 500 misses the field and takes the focus away, so the last
        // Backspace does nothing. RichText must be off for <b to show as typed.
        Host.Send(new InputEvent.KeyPress(Key.Left), new InputEvent.KeyPress(Key.Backspace), new InputEvent.Typed(new Rune('!')));
        Host.Click(new Vector2(0, 500));
        Host.Send(new InputEvent.KeyPress(Key.Backspace));
        Assert.Equal(("a<b!c", false), (label.Text, label.RichText));
    }

    /// <summary>
    /// MaxLength counts UTF-16 units, so an emoji of two units after one letter fills a limit of 3
    /// exactly. In the last case Backspace takes the x and leaves the joined emoji whole.
    /// </summary>
    [Theory]
    [InlineData("a😀", 3, "a😀", "a")] // both halves of a pair, taken and taken back together
    [InlineData("ab😀", 3, "ab", "a")] // a pair that would not fit whole is not taken in half
    [InlineData("नमस्ते", 10, "नमस्ते", "नमस्")] // a backspace takes a letter with its vowel sign
    [InlineData("👩‍👧x", 10, "👩‍👧x", "👩‍👧")]
    public void A_field_takes_and_gives_back_whole_letters(string typed, int maxLength, string taken, string afterBackspace)
    {
        var box = Root.AddImage("Field", Place.Sized(400, 100)).SceneObject;
        var field = box.Add(new InputField { Label = box.AddLabel("Text", Place.Fill()), MaxLength = maxLength });
        Host.Click(default);
        Host.Type(typed);
        Assert.Equal(taken, field.Text);

        Host.Send(new InputEvent.KeyPress(Key.Backspace));
        Assert.Equal(afterBackspace, field.Text);
    }
}
