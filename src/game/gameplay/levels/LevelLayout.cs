namespace Corvel.Game;

/// <summary>
/// Where a level's things are, gathered while its file is read. The building is drawn from it, and areas are filled round it.
/// </summary>
public sealed class LevelLayout
{
    /// <summary>
    /// How deep a thing may start in a wall or a pin: a round foot put down on a slope sinks in a little, and the solver lets it
    /// rise out.
    /// </summary>
    private const float MostSunk = 0.05f;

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

    /// <summary>Walls and pins, which a loose thing must not start inside.</summary>
    public List<(LevelEntry Entry, Footprint Shape)> Barriers { get; } = [];

    /// <summary>Stones, chests, figures and the other things that fall and are pushed.</summary>
    public List<(LevelEntry Entry, Footprint Shape)> Loads { get; } = [];

    /// <summary>
    /// Refuses a loose thing that starts sunk into a wall or a pin: the solver could only squeeze it out, and one held there stops
    /// every pull of the pin. Resting against one, or on a slope, is fine.
    /// </summary>
    /// <exception cref="ContentException">Some thing starts inside a wall or a pin.</exception>
    public void CheckLoads()
    {
        foreach (var (load, shape) in Loads)
        {
            foreach (var (barrier, solid) in Barriers)
            {
                if (shape.DepthIn(solid) <= MostSunk) continue;
                var what = load.Id is { } id ? $"the {load.Kind} \"{id}\"" : $"this {load.Kind}";
                var inside = barrier.Id is { } other ? $"the {barrier.Kind} \"{other}\"" : $"the {barrier.Kind}";
                throw load.Node.Error($"{what} starts inside {inside} of line {barrier.Node.Line}");
            }
        }
    }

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
