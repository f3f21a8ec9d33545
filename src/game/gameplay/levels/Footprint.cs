namespace Corvel.Game;

/// <summary>
/// The solid shape of a thing as a level file places it: everything within <see cref="Radius"/> of a convex core of one point (a
/// circle), two (a capsule) or more, in order round it (a polygon).
/// </summary>
public readonly record struct Footprint(Vector2[] Core, float Radius)
{
    public static Footprint Circle(float radius) => new([Vector2.Zero], radius);

    /// <summary>A capsule of that overall width and height about the origin, its round ends on its longer axis.</summary>
    public static Footprint Capsule(Vector2 size)
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        var reach = size.X > size.Y ? new Vector2(size.X / 2 - radius, 0) : new Vector2(0, size.Y / 2 - radius);
        return new([-reach, reach], radius);
    }

    /// <summary>A line of that thickness.</summary>
    public static Footprint Line(Segment line, float thickness) => new([line.From, line.To], thickness / 2);

    public static Footprint Polygon(params Vector2[] corners) => new(corners, 0);

    public Footprint Moved(Vector2 offset) => new([.. Core.Select(point => point + offset)], Radius);

    /// <summary>How far the two sink into each other; less than nothing where they are apart.</summary>
    public float DepthIn(Footprint other) => Radius + other.Radius - MathF.Sqrt(CoreDistanceSquared(other));

    private float CoreDistanceSquared(Footprint other)
    {
        if (Holds(other.Core[0]) || other.Holds(Core[0])) return 0;
        var nearest = float.MaxValue;
        foreach (var edge in Edges())
        {
            foreach (var otherEdge in other.Edges()) nearest = Math.Min(nearest, edge.DistanceSquaredTo(otherEdge));
        }

        return nearest;
    }

    private bool Holds(Vector2 point)
    {
        if (Core.Length < 3) return false;
        var (inside, outside) = (false, false);
        foreach (var edge in Edges())
        {
            var side = edge.SideOf(point);
            (inside, outside) = (inside || side > 0, outside || side < 0);
        }

        return !(inside && outside);
    }

    private IEnumerable<Segment> Edges()
    {
        if (Core.Length < 3)
        {
            yield return new Segment(Core[0], Core[^1]);
            yield break;
        }

        for (var i = 0; i < Core.Length; i++) yield return new Segment(Core[i], Core[(i + 1) % Core.Length]);
    }
}
