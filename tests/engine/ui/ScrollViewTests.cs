/*
 * Checks dragging, coasting, springing back, the wheel, clipping and idle cost of a scroll view
 * holding a hundred buttons. The constructor builds the list and ticks once to lay it out, so
 * every test starts at the top. Tests then send input, let time pass, and read the content's
 * offset or the names of the clicked rows.
 */
namespace Corvel.Engine.Tests;

public sealed class ScrollViewTests : UiFixture
{
    private readonly ScrollView view;

    /// <summary>A hundred rows, 100 high, in a window that shows five.</summary>
    public ScrollViewTests()
    {
        // Root comes from the base constructor, which runs after field initializers, so the view
        // is made here.
        view = Root.AddScrollView("List", Place.Sized(400, 500));
        view.Content.SceneObject.AddColumn();
        for (var row = 0; row < 100; row++) AddButton(view.Content.SceneObject, $"row {row}", Place.Sized(400, 100));
        Host.Tick();
    }

    /// <summary>
    /// Zero at the top, growing as the content moves up, and negative when it is pulled beyond the
    /// top.
    /// </summary>
    private float Scrolled => view.Content.Position.Y;

    [Fact]
    public void A_drag_scrolls_and_coasts_without_clicking_the_row_it_began_on()
    {
        Host.Drag(new Vector2(0, -200), new Vector2(0, 100));
        var atRelease = Scrolled;
        Host.Wait(3);
        // The drag covers 300, and the range leaves room for smoothing. The press began on a
        // button, yet scrolling must cancel its click.
        Assert.InRange(atRelease, 280, 340);
        Assert.True(Scrolled > atRelease + 200);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void It_springs_back_from_beyond_the_top()
    {
        Host.Drag(new Vector2(0, 200), new Vector2(0, -200));
        // A pull of 400 past the top moves the content by half of that at most.
        Assert.InRange(Scrolled, -200, -50);
        Host.Wait(1.5f);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_no_further()
    {
        Host.Send(new InputEvent.Wheel(-1000));
        Host.Wait(1.5f);
        // The window's lowest 100 units are centred on Y = -200, where the last row lies at the
        // very end.
        Host.Click(new Vector2(0, -200));
        Assert.Equal(["row 99"], Clicks);
        Assert.Equal(0, view.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void Rows_outside_the_window_are_neither_hit_nor_drawn()
    {
        view.ScrollTo(Root.Find("row 50")!.Rect());
        Host.Click(default);
        // Y = 300 is above the window's top edge at 250, where a row would lie if it were not
        // clipped.
        Host.Click(new Vector2(0, 300));
        Assert.Equal(["row 50"], Clicks);
        Assert.InRange(Picture().Length, 5, 15);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        var list = new DrawList();
        // One frame runs before the count starts, so what is set up on first use is left out. The
        // draw list is reused for the same reason.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            Host.Tick();
            Stage.Draw(list);
        }
    }
}
