namespace Corvel.Game;

/// <summary>
/// Where a level's things are, gathered while its file is read. The building is drawn from it, and areas are filled round it.
/// </summary>
public sealed class LevelLayout
{
    /// <summary>Centre lines.</summary>
    public List<Segment> Walls { get; } = [];

    /// <summary>Each from its tip to its ring.</summary>
    public List<Segment> Pins { get; } = [];

    /// <summary>Places that no torch should hang behind.</summary>
    public List<Rect> Occupied { get; } = [];

    /// <summary>Outlines of the back wall, when the level gives them itself.</summary>
    public List<IReadOnlyList<Vector2>> Rooms { get; } = [];

    /// <summary>The level hangs its own torches.</summary>
    public bool HasTorches { get; set; }

    /// <summary>The distance to the surface of the nearest wall or pin.</summary>
    public float ClearanceAt(Vector2 point) =>
        Math.Min(DistanceTo(Walls, point) - WallKind.Thickness / 2, DistanceTo(Pins, point) - PinKind.Thickness / 2);

    public bool Blocks(Segment line) => Walls.Concat(Pins).Any(barrier => barrier.DistanceSquaredTo(line) == 0);

    public bool CrossesWall(Segment line) => Walls.Exists(wall => wall.DistanceSquaredTo(line) == 0);

    private static float DistanceTo(List<Segment> lines, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var line in lines) nearest = Math.Min(nearest, line.DistanceSquaredTo(point));
        return MathF.Sqrt(nearest);
    }
}
