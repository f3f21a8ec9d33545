namespace Corvel.Engine;

/// <summary>The straight line between two points, which may coincide.</summary>
public readonly record struct Segment(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Middle => (From + To) / 2;

    /// <summary>The unit vector from start to end; zero for a mere point.</summary>
    public Vector2 Direction => From == To ? Vector2.Zero : Vector2.Normalize(To - From);

    /// <summary>The unit vector to the left of one who walks the segment.</summary>
    public Vector2 Left => Direction.Perpendicular();

    /// <summary>Positive for a point to the left of the line, negative to its right.</summary>
    public float SideOf(Vector2 point) => (To.X - From.X) * (point.Y - From.Y) - (To.Y - From.Y) * (point.X - From.X);

    /// <summary>Where a point projects onto the line: 0 at the start, 1 at the end, unclamped.</summary>
    public float FractionAt(Vector2 point) => From == To ? 0 : Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To);

    public Vector2 NearestTo(Vector2 point) => Vector2.Lerp(From, To, Math.Clamp(FractionAt(point), 0, 1));

    public float DistanceSquaredTo(Vector2 point) => Vector2.DistanceSquared(point, NearestTo(point));

    public float DistanceSquaredTo(Segment other) => Crosses(other)
        ? 0
        : Math.Min(
            Math.Min(DistanceSquaredTo(other.From), DistanceSquaredTo(other.To)),
            Math.Min(other.DistanceSquaredTo(From), other.DistanceSquaredTo(To)));

    private bool Crosses(Segment other) => SideOf(other.From) * SideOf(other.To) < 0 && other.SideOf(From) * other.SideOf(To) < 0;
}
