namespace Corvel.Game;

/// <summary>An <c>area</c> to be packed with round things, from the bottom up and clear of walls and pins.</summary>
public sealed class AreaFill
{
    private const int MostThings = 2000;

    private readonly LevelLayout layout;
    private readonly Vector2? seenFrom;
    private readonly float radius;
    private readonly Vector2[] grid;

    /// <param name="spacing">The distance between neighbours' centres.</param>
    public AreaFill(LevelEntry entry, float radius, float spacing)
    {
        (layout, this.radius) = (entry.Layout, radius);
        Area = entry.Area();
        seenFrom = entry.OptionalPoint("seen_from");
        grid = [.. Honeycomb(Area.Grown(-radius), spacing)];
        if (grid.Length > MostThings) throw entry.Node.Error($"this area would hold more than {MostThings} particles");
    }

    public Rect Area { get; }

    /// <summary>Ask once the whole file has been read, when all the walls are known.</summary>
    public IEnumerable<Vector2> Places => grid.Where(place => layout.ClearanceAt(place) >= radius * 0.8f && IsInSight(place));

    private bool IsInSight(Vector2 place) => seenFrom is not { } eye || !layout.Blocks(new Segment(eye, place));

    // An area too narrow or too flat for even one thing still gets one column or row, down its middle.
    private static IEnumerable<Vector2> Honeycomb(Rect centres, float spacing)
    {
        const float slack = 1e-3f;
        var rise = spacing * MathF.Sqrt(3) / 2;
        var columns = 1 + (int)(Math.Max(0, centres.Width) / spacing + slack);

        // A top row that all but fits is kept, since everything settles a little.
        var rows = 1 + (int)(Math.Max(0, centres.Height) / rise + 0.35f);
        for (var row = 0; row < rows; row++)
        {
            var y = Math.Min(centres.Min.Y, centres.Center.Y) + row * (columns > 1 ? rise : spacing);
            var count = columns > 1 ? columns - row % 2 : 1;
            for (var i = 0; i < count; i++) yield return new Vector2(centres.Center.X + (i - (count - 1) / 2f) * spacing, y);
        }
    }
}
