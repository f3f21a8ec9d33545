/*
 * Draws small scenes and checks single pixels of the picture that comes out. A test puts art into
 * the world with Show, or quads on the stage with Stage.AddOverlay, and only then calls
 * TestCamera.Take, which draws on a thread of its own and blocks until the bitmap is there. The
 * world belongs to the HeadlessHost that is set up for the test and disposed after it, so no scene
 * carries over to the next one.
 */
using SkiaSharp;

namespace Corvel.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public RendererTests() => Assert.SkipUnless(VirtualScreen.IsInstalled, VirtualScreen.WhyNot);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(270, 480, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(540, 960, 4)]
    public void Art_is_sharp_at_any_size_and_zoom(int width, int height, float zoom)
    {
        // Blue fills the square and red its right half: the second path is moved up by 20 to cover
        // y -20 to 20. The edge thus lies at x = 0, the middle of the picture at any zoom.
        Show(Svg("-20 -20 40 40",
            """<path d="M-20-20h40v40h-40z" fill="#00f"/><path d="M0 0h20v40H0z" transform="translate(0-20)" fill="#f00"/>"""));
        Camera.Main.Size /= zoom;

        using var picture = TestCamera.Take(width, height);

        // Both pixel centres lie 1.5 pixels from the edge: at width 270 the edge is at 135, and
        // columns 133 and 136 are read. A blur wider than that mixes the colours and fails.
        Assert.Equal(SKColors.Blue, picture.GetPixel(width / 2 - 2, height / 2 - 5));
        Assert.Equal(SKColors.Red, picture.GetPixel(width / 2 + 1, height / 2 - 5));
    }

    [Fact]
    public void A_wide_window_carries_on_the_backdrop_and_a_shade_but_hides_the_rest_of_the_ui()
    {
        Show(Svg("-270 -480 540 960", """<path d="M-270-480H0v960h-270z" fill="#00f"/><path d="M0-480h270v960H0z" fill="#0f0"/>"""));
        Stage.AddOverlay(0, list =>
        {
            // Rects here are left, bottom, right, top in stage units, 1080 by 1920 around the
            // centre with y upwards. At 540 by 480 a unit is a quarter pixel, so the stage covers
            // columns 135 to 405. This quad spans the full width and must carry on to column 5;
            // the white one must stop at 405, though it reaches to 900.
            list.AddQuad(null, new Rect(-540, 500, 540, 960), Rect.Unit, Matrix3x2.Identity, Color.Black);
            list.AddQuad(null, new Rect(400, -100, 900, 100), Rect.Unit, Matrix3x2.Identity, Color.White);
        });

        using var picture = TestCamera.Take(540, 480);

        Assert.Equal([SKColors.Blue, SKColors.White, SKColors.Lime],
            [picture.GetPixel(20, 240), picture.GetPixel(400, 240), picture.GetPixel(410, 240)]);
        Assert.Equal(SKColors.Black, picture.GetPixel(5, 5));
    }

    [Fact]
    public void Clips_cut_and_additive_colours_add()
    {
        Stage.AddOverlay(0, list =>
        {
            list.AddQuad(null, Screen.Bounds, Rect.Unit, Matrix3x2.Identity, new Color(1, 0, 0));
            list.PushClip(new Rect(0, 0, 400, 400), Matrix3x2.Identity);
            list.AddQuad(null, Screen.Bounds, Rect.Unit, Matrix3x2.Identity, new Color(0, 1, 0), Blend.Additive);
            list.PopClip();
        });

        using var picture = TestCamera.Take(270, 480);

        // The clip's lower left corner is the stage's centre, so column 135 and row 239 are the
        // first inside it. There green adds to red and gives yellow; one pixel left or down stays
        // red.
        Assert.Equal([SKColors.Yellow, SKColors.Red, SKColors.Red],
            [picture.GetPixel(135, 239), picture.GetPixel(134, 239), picture.GetPixel(135, 240)]);
    }

    [Theory]
    [InlineData(1, 0xff0000ff)]
    [InlineData(0.6f, 0xff660099)]
    public void A_cover_hides_only_what_it_is_solid_over(float alpha, uint expected)
    {
        Show(Svg("-270 -480 540 960", """<path d="M-270-480h540v960h-540z" fill="#f00"/>"""));
        var holed = Svg("0 0 540 960", """<path d="M0 0h540v960H0zM100 100h4v4h-4zM300 500h200v200H300z" fill-rule="evenodd" fill="#00f"/>""");
        Stage.AddOverlay(0, list =>
        {
            list.PushClip(new Rect(-540, -800, 540, 960), Matrix3x2.Identity);
            list.AddQuad(holed, Screen.Bounds, Rect.Unit, Matrix3x2.Identity, Color.White.WithAlpha(alpha));
            list.PopClip();
        });

        using var picture = TestCamera.Take(540, 960);

        // At alpha 0.6 blue gives 0.6 * 255 = 153 (0x99) and the red below keeps 0.4 * 255 = 102
        // (0x66). The red points are the two holes, one of them just inside its corner, and row
        // 881, below the clip's end at 480 + 800 / 2 = 880.
        Assert.Equal(new SKColor(expected), picture.GetPixel(200, 300));
        Assert.All([(102, 102), (301, 501), (400, 600), (270, 881)], at => Assert.Equal(SKColors.Red, picture.GetPixel(at.Item1, at.Item2)));
    }

    [Fact]
    public void A_large_picture_stays_sharp_and_in_place_as_a_close_camera_moves_over_it()
    {
        Show(Svg("-600 -480 1200 960", """<path d="M-600-480H600v960H-600z" fill="#00f"/><path d="M150-225h9v9h-9zM-300 300h9v9h-9z" fill="#f00"/>"""));
        Camera.Main.Size /= 4;
        foreach (var corner in (Vector2[])[new(2, 3), new(-4, -4)])
        {
            // A world unit is 75 units of this picture, and SVG's y runs down: (2, 3) is the
            // corner at (150, -225), (-4, -4) the one at (-300, 300). Either way a red square's
            // top left corner lands on pixel (270, 480).
            Camera.Main.Transform.Position = corner;

            using var picture = TestCamera.Take(540, 960);

            Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Blue],
                [picture.GetPixel(268, 482), picture.GetPixel(272, 482), picture.GetPixel(272, 478)]);
        }
    }

    [Fact]
    public void Touching_drops_are_one_body_with_a_bright_rim()
    {
        for (var i = 0; i < 100; i++)
        {
            var drop = new SceneObject("Drop");
            // Ten columns from x -0.72 to 0.72 and ten rows downwards from 0. The middle, where
            // the pixels are read, falls between two columns of drops, where a gap would show
            // first.
            drop.Transform.Position = new Vector2(i % 10 - 4.5f, -(i / 10)) * 0.16f;
            drop.Spawn().Add(new FluidDrop(FluidLook.Load("water")));
        }

        using var picture = TestCamera.Take(540, 960);

        // Rows 440 to 569 are read and those above the water skipped. A count of 95 to 110 puts
        // the surface between rows 460 and 475, and after it no pixel may fall below the
        // threshold.
        var column = Enumerable.Range(440, 130).Select(y => picture.GetPixel(270, y)).SkipWhile(pixel => pixel.Blue < 200).ToList();
        Assert.InRange(column.Count, 95, 110);
        Assert.All(column, pixel => Assert.True(pixel.Blue >= 200, "there is a gap between the drops"));
        Assert.True(column[2].Red > column[^1].Red + 100, "the top is no brighter than the depths");
    }

    [Fact]
    public void A_picture_that_was_dropped_to_make_room_comes_back()
    {
        var first = Svg("-270 -480 540 960", """<path d="M-270-480h540v960h-540z" fill="#f00"/>""");
        var view = Show(first);
        for (var i = 0; i < 40; i++)
        {
            TestCamera.Take(540, 960).Dispose();
            // A new radius makes each sprite a different picture, so that none can be reused for
            // another. The circles are black, so red at the end can come from the first sprite
            // alone.
            view.Sprite = Svg("-270 -480 540 960", $"""<circle r="{i + 1}"/>""");
        }

        view.Sprite = first;
        using var picture = TestCamera.Take(540, 960);

        Assert.Equal(SKColors.Red, picture.GetPixel(270, 480));
    }

    private static Sprite Svg(string viewBox, string shapes) =>
        Sprite.FromSvg("test", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{shapes}</svg>""");

    private static SpriteView Show(Sprite sprite) => new SceneObject("Picture").Spawn().Add(new SpriteView(sprite));
}
