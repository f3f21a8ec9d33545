/*
 * Checks where anchors, rows, grids and sliced images put their rectangles. Tests build a small
 * tree under the fixture's canvas, whose origin is the middle of the screen with Y pointing up,
 * and compare edges or centres. Rows and grids are placed during a tick, so those tests tick
 * before they measure.
 */
namespace Corvel.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Anchored_children_follow_their_parent_and_keep_what_moved_them()
    {
        var box = Root.AddUi("Box", Place.Sized(400, 200));
        var corner = box.AddUi("Corner", Place.TopRight(-10, -10, 20, 20));
        var lining = box.AddUi("Lining", Place.Fill(10, 20, 30, 40)).Rect();
        corner.Transform.LocalPosition += new Vector2(5, 0);

        // Moving the pivot first leaves the box where it is and fixes its left edge at -200, so
        // the new width takes the right edge to 400. In the other order the box would grow about
        // its middle, to -300 and 300.
        box.Rect().Pivot = Align.Left;
        box.Rect().Width = 600;

        // The corner sits 10 inside (400, 100), plus the nudge of 5 on X. The lining keeps its
        // insets of 10, 20, 30 and 40 from left, top, right and bottom.
        Assert.Equal(new Vector2(395, 90), corner.Rect().Center);
        Assert.Equal(new Rect(-190, -60, 370, 80), lining.ScreenBounds);
    }

    [Fact]
    public void A_row_skips_hidden_children_and_shares_out_what_is_left()
    {
        var row = Root.AddUi("Row", Place.Sized(420, 100));
        row.AddRow(spacing: 10);
        var cells = Enumerable.Range(0, 4).Select(_ => row.AddUi("Cell", Place.Sized(100, 50))).ToArray();
        cells[1].SetActive(false);
        cells[2].Add(new LayoutElement { FlexibleWidth = 1 });
        cells[3].Add(new LayoutElement { FlexibleWidth = 2 });
        // Three visible cells leave 420 - 2 * 10 = 400. The first keeps its 100, and the other 300
        // is shared 1 to 2, whatever width the flexible cells were given.
        Host.Tick();

        Assert.Equal(new Rect(-210, -25, -110, 25), cells[0].Rect().ScreenBounds);
        Assert.Equal(new Rect(-100, -25, 0, 25), cells[2].Rect().ScreenBounds);
        Assert.Equal(new Rect(10, -25, 210, 25), cells[3].Rect().ScreenBounds);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_sizes_a_scroll_view()
    {
        var content = Root.AddScrollView("List", Place.Sized(400, 200)).Content;
        content.SceneObject.AddGrid(columns: 3, new Vector2(100), spacing: 10);
        var cells = Enumerable.Range(0, 7).Select(_ => content.SceneObject.AddUi("Cell", default).Rect()).ToArray();
        Host.Tick();

        // Seven cells in three columns make three rows: 3 * 100 + 2 * 10 = 320. Cell 5 is the
        // third in the second row, its centre 160 below the window's top at 100.
        Assert.Equal(320, content.Height);
        Assert.Equal(new Vector2(110, -60), cells[5].Center);
    }

    [Theory]
    [InlineData(1, 400, 30)]
    [InlineData(0.5f, 200, 30)]
    [InlineData(0.1f, 40, 20)]
    public void A_sliced_image_keeps_its_corners_as_it_fills(float fill, float width, float corner)
    {
        var image = Root.AddImage("Bar", Place.Sized(400, 100), Sprite.FromSvg("box", """<svg viewBox="0 0 40 40"/>"""));
        (image.Border, image.Fill) = (new Insets(30), fill);

        // Filling narrows the whole picture instead of cutting it off. At 0.1 the width of 40
        // cannot hold two corners of 30, so they shrink to 20 each, while their share of the
        // texture stays the same.
        var slices = Picture();
        Assert.Equal(width, slices.Select(slice => slice.Rect).Aggregate((a, b) => a.Union(b)).Width, 0.01f);
        Assert.Equal(corner, slices[0].Rect.Width, 0.01f);
        Assert.Equal(30 / 80f, slices[0].Uv.Width, 0.001f);
    }
}
