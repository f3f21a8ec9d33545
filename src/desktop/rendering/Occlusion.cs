namespace Corvel.Desktop;

/// <summary>
/// Knows, for each cell of a grid over the window, the last command that paints it over completely. What lies under that need not be
/// drawn. Without a graphics card every pixel is dear, and a page hides a whole menu.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>In screen units.</summary>
    private const float CellSize = 60;

    /// <summary>Far less than a pixel. It keeps an edge that lies on a cell's edge from being rounded to the wrong side.</summary>
    private const float Slack = 0.01f;

    private int[] covers = [];
    private Rect window;
    private int columns, rows;

    /// <summary>Whether a quad is upright, and large enough to be worth looking at cell by cell.</summary>
    public static bool Suits(in DrawCommand command) => command is { Kind: DrawKind.Quad, Matrix: { M12: 0, M21: 0, M11: > 0, M22: > 0 } }
        && command.Rect.Size * new Vector2(command.Matrix.M11, command.Matrix.M22) is { X: >= 2 * CellSize, Y: >= 2 * CellSize };

    public void Begin(Rect area)
    {
        (window, columns, rows) = (area, (int)MathF.Ceiling(area.Width / CellSize), (int)MathF.Ceiling(area.Height / CellSize));
        if (covers.Length < columns * rows) covers = new int[columns * rows];
        Array.Clear(covers);
    }

    /// <summary>Notes where a quad that is drawn at full strength is solid. Commands must come in their order.</summary>
    public void Cover(int command, in UprightQuad quad, Rect clip)
    {
        var shown = quad.Area.Intersection(clip);
        var (left, bottom, right, top) = CellsUnder(shown);
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                var cell = Cell(x, y).Intersection(window);
                if (shown.Grown(Slack).Contains(cell) && quad.OpacityIn(cell) == Opacity.Solid) covers[y * columns + x] = command;
            }
        }
    }

    /// <summary>Whether later commands hide all of an area.</summary>
    public bool Hides(int command, Rect area)
    {
        var (left, bottom, right, top) = CellsUnder(area);
        for (var y = bottom; y < top; y++)
        {
            if (covers.AsSpan(y * columns + left, right - left).ContainsAnyInRange(0, command)) return false;
        }

        return true;
    }

    /// <summary>Refills <paramref name="strips"/> with the parts of a quad that are neither hidden nor clear.</summary>
    public void FindVisible(int command, in UprightQuad quad, List<Rect> strips)
    {
        strips.Clear();
        var (left, bottom, right, top) = CellsUnder(quad.Area);
        for (var y = bottom; y < top; y++)
        {
            var isInStrip = false;
            for (var x = left; x < right; x++)
            {
                var piece = Cell(x, y).Intersection(quad.Area);
                var shows = covers[y * columns + x] <= command && quad.OpacityIn(piece) != Opacity.Clear;
                if (shows && isInStrip) strips[^1] = strips[^1].Union(piece);
                else if (shows) strips.Add(piece);
                isInStrip = shows;
            }
        }
    }

    private Rect Cell(int x, int y) => new(window.Min + new Vector2(x, y) * CellSize, window.Min + new Vector2(x + 1, y + 1) * CellSize);

    private (int Left, int Bottom, int Right, int Top) CellsUnder(Rect area)
    {
        Vector2 InGrid(Vector2 point) => Vector2.Clamp((point - window.Min) / CellSize, default, new Vector2(columns, rows));
        var (min, max) = (InGrid(area.Min), InGrid(area.Max));
        return ((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }
}

/// <summary>A share of a picture that fills an area of the screen.</summary>
internal readonly record struct UprightQuad(Raster Raster, Rect Area, Rect Uv)
{
    public Rect UvOf(Rect piece) => new(Uv.At(Area.ShareOf(piece.Min)), Uv.At(Area.ShareOf(piece.Max)));

    public Opacity OpacityIn(Rect piece) => Raster.OpacityIn(UvOf(piece));
}
