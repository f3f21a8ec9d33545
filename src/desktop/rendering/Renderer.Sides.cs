namespace Corvel.Desktop;

// The UI is cut off at the edge of the view, so that what waits outside stays unseen. Only what spans the view, such as the
// backdrop or the shade behind a popup, carries on to the edges of a window of another shape.
internal sealed partial class Renderer
{
    private static readonly Rect AlmostTheView = Screen.Bounds.Grown(-1);

    private static bool SpansTheView(in DrawCommand quad)
    {
        if (quad is not { Kind: DrawKind.Quad, Matrix: { M12: 0, M21: 0, M11: > 0, M22: > 0 } }) return false;
        var area = quad.Rect.Transformed(quad.Matrix);
        return area.Min.X <= AlmostTheView.Min.X && area.Max.X >= AlmostTheView.Max.X && area.Overlaps(AlmostTheView);
    }

    /// <summary>Mirrors a quad sideways, and draws out its top and bottom rows if it reaches that far or is the backdrop.</summary>
    private void DrawToWindowEdges(int index, in UprightQuad quad)
    {
        var ((raster, area, uv), window, clip) = (quad, fit.Window, batch.Clip);
        var isBackdrop = index == 0;
        batch.Clip = isBackdrop ? window : new Rect(window.Min.X, area.Min.Y <= AlmostTheView.Min.Y ? window.Min.Y : area.Min.Y,
            window.Max.X, area.Max.Y >= AlmostTheView.Max.Y ? window.Max.Y : area.Max.Y);
        for (var copy = (int)MathF.Floor((window.Min.X - area.Min.X) / area.Width); area.Min.X + copy * area.Width < window.Max.X; copy++)
        {
            var (left, right) = (area.Min.X + copy * area.Width, area.Max.X + copy * area.Width);
            var (from, to) = copy % 2 == 0 ? (uv.Min.X, uv.Max.X) : (uv.Max.X, uv.Min.X);
            void AddBand(float bottom, float top, float bottomV, float topV)
            {
                if (top > bottom) DrawVisibleParts(index, new(raster, new Rect(left, bottom, right, top), new Rect(from, bottomV, to, topV)));
            }

            AddBand(batch.Clip.Min.Y, area.Min.Y, uv.Min.Y, uv.Min.Y);
            AddBand(area.Min.Y, area.Max.Y, uv.Min.Y, uv.Max.Y);
            AddBand(area.Max.Y, batch.Clip.Max.Y, uv.Max.Y, uv.Max.Y);
        }

        batch.Clip = clip;
    }
}
