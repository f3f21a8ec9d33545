namespace Corvel.Game;

/// <summary>
/// Works out, on a grid, what is indoors: the rooms given, or else what the walls and pins close in or would hold water in.
/// </summary>
internal sealed class FloorPlan
{
    /// <summary>Small enough that the grid's steps stay hidden behind a wall.</summary>
    public const float Cell = 0.1f;

    private static readonly (int X, int Y)[] Directions = [(-1, 0), (1, 0), (0, 1), (0, -1)];

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int height;
    private readonly bool[,] barrier;
    private readonly bool[,] indoors;

    public FloorPlan(LevelLayout layout)
    {
        var pins = layout.Pins.Select(pin => WithoutOverhang(pin, layout)).ToArray();
        var lines = layout.Walls.Concat(pins).ToArray();
        var bounds = lines.Select(BoundsOf).DefaultIfEmpty().Aggregate((a, b) => a.Union(b)).Grown(3 * Cell);
        (origin, width, height) = (bounds.Min, (int)(bounds.Width / Cell) + 2, (int)(bounds.Height / Cell) + 2);
        barrier = new bool[width, height];
        foreach (var line in lines) Mark(line);
        indoors = layout.Rooms.Count > 0 ? Within(layout.Rooms) : Enclosed();
        if (layout.Rooms.Count == 0) OpenRoofValleys(pins, layout.Occupied);
    }

    /// <summary>The middles of the cells that are indoors, from the bottom up.</summary>
    public IEnumerable<Vector2> IndoorPoints => Cells.Where(cell => indoors[cell.X, cell.Y]).Select(cell => MiddleOf(cell.X, cell.Y));

    private IEnumerable<(int X, int Y)> Cells => Enumerable.Range(0, width * height).Select(index => (index % width, index / width));

    public bool IsIndoors(Vector2 point) => CellOf(point) is var (x, y) && Has(x, y) && indoors[x, y];

    /// <summary>The indoors as strips one cell high, which reach a little way into the walls round them.</summary>
    public IEnumerable<Rect> Strips()
    {
        var covered = Grid((x, y) => indoors[x, y] || (barrier[x, y] && IsBesideIndoors(x, y)));
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, start = 0; x < width; x++)
            {
                if (covered[x, y]) continue;
                if (x > start) yield return new Rect(MiddleOf(start, y), MiddleOf(x - 1, y)).Grown(Cell / 2);
                start = x + 1;
            }
        }
    }

    /// <summary>Past the last wall or pin that it meets, a pin sticks out of the building and closes nothing in.</summary>
    private static Segment WithoutOverhang(Segment pin, LevelLayout layout)
    {
        const float touching = WallKind.Thickness / 2;
        var others = layout.Walls.Concat(layout.Pins.Where(other => other != pin)).ToArray();
        var end = pin.To;
        while (end != pin.From && others.All(other => other.DistanceSquaredTo(end) > touching * touching))
        {
            end = MathX.MoveTowards(end, pin.From, Cell / 2);
        }

        return pin with { To = end };
    }

    private static Rect BoundsOf(Segment line) => new(Vector2.Min(line.From, line.To), Vector2.Max(line.From, line.To));

    private int Count(bool[,] grid) => Cells.Count(cell => grid[cell.X, cell.Y]);

    private bool Has(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    private Vector2 MiddleOf(int x, int y) => origin + new Vector2(x, y) * Cell;

    private (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Round((point.X - origin.X) / Cell), (int)MathF.Round((point.Y - origin.Y) / Cell));

    private bool[,] Grid(Func<int, int, bool> rule)
    {
        var grid = new bool[width, height];
        foreach (var (x, y) in Cells) grid[x, y] = rule(x, y);
        return grid;
    }

    private bool IsBesideIndoors(int x, int y) => Enumerable.Range(0, 9).Any(i => indoors[x + i % 3 - 1, y + i / 3 - 1]);

    private void Mark(Segment line)
    {
        const float halfWidth = 0.6f * Cell;
        var box = BoundsOf(line).Grown(Cell);
        var (first, last) = (CellOf(box.Min), CellOf(box.Max));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++) barrier[x, y] |= line.DistanceSquaredTo(MiddleOf(x, y)) <= halfWidth * halfWidth;
        }
    }

    // A point is within an outline if a ray from it crosses an odd number of its edges.
    private static bool Holds(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var spansHeight = (a.Y > point.Y) != (b.Y > point.Y);
            if (spansHeight && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) isInside = !isInside;
        }

        return isInside;
    }

    private bool[,] Within(List<IReadOnlyList<Vector2>> rooms) =>
        Grid((x, y) => !barrier[x, y] && rooms.Any(room => Holds(room, MiddleOf(x, y))));

    // Where a doorway lets the open air into most of the building, settle for what has walls on three sides.
    private bool[,] Enclosed()
    {
        var (closedIn, sheltered) = (ClosedIn(), Sheltered());
        return Count(closedIn) * 2 >= Count(sheltered) ? closedIn : Grid((x, y) => closedIn[x, y] || sheltered[x, y]);
    }

    // The open air spreads from a bottom corner sideways and upwards but never down, so it stays out of open-topped vessels too.
    private bool[,] ClosedIn()
    {
        var closed = Grid((x, y) => !barrier[x, y]);
        Clear(closed, (0, 0), Directions.AsSpan(0, 3));
        return closed;
    }

    /// <summary>A hollow under the sky and over a room is only a dip between two roofs, unless it holds something or has a pin.</summary>
    private void OpenRoofValleys(Segment[] pins, List<Rect> things)
    {
        var walledIn = Grid((x, y) => !barrier[x, y]);
        Clear(walledIn, (0, 0), Directions);
        var hollows = Grid((x, y) => indoors[x, y] && !walledIn[x, y]);
        foreach (var start in Cells.Where(cell => hollows[cell.X, cell.Y]))
        {
            var hollow = Clear(hollows, start, Directions);
            var isOverRoom = 2 * hollow.Count(cell => Enumerable.Range(0, cell.Y).Any(y => walledIn[cell.X, y])) > hollow.Count;
            if (!isOverRoom || hollow.Exists(cell => IsInUse(MiddleOf(cell.X, cell.Y)))) continue;
            foreach (var (x, y) in hollow) indoors[x, y] = false;
        }

        bool IsInUse(Vector2 point) =>
            things.Exists(thing => Vector2.Distance(thing.Center, point) < Cell)
            || pins.Any(pin => pin.DistanceSquaredTo(point) < 4 * Cell * Cell);
    }

    /// <summary>Clears the set cells that can be reached from <paramref name="start"/> by those steps, and returns them.</summary>
    private List<(int X, int Y)> Clear(bool[,] grid, (int X, int Y) start, ReadOnlySpan<(int X, int Y)> steps)
    {
        var (cleared, reached) = (new List<(int X, int Y)>(), new Stack<(int X, int Y)>([start]));
        while (reached.TryPop(out var cell))
        {
            if (!Has(cell.X, cell.Y) || !grid[cell.X, cell.Y]) continue;
            grid[cell.X, cell.Y] = false;
            cleared.Add(cell);
            foreach (var step in steps) reached.Push((cell.X + step.X, cell.Y + step.Y));
        }

        return cleared;
    }

    private bool[,] Sheltered() => Grid((x, y) => !barrier[x, y] && Directions.Count(step => FacesBarrier(x, y, step)) >= 3);

    private bool FacesBarrier(int x, int y, (int X, int Y) step)
    {
        while (Has(x, y) && !barrier[x, y]) (x, y) = (x + step.X, y + step.Y);
        return Has(x, y);
    }
}
