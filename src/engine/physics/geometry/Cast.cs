/*
 * Finds where a moving circle or point first meets a collider. The constructor boxes the whole
 * path, and Against uses that box to rule out colliders before sweeping their convex pieces.
 */
namespace Corvel.Engine;

/// <summary>A circle, or with no radius a point, on its way along a straight line.</summary>
internal readonly struct Cast
{
    private readonly Vector2 origin;
    private readonly Vector2 direction;
    private readonly float radius;
    private readonly float length;
    private readonly Rect reach;

    public Cast(Vector2 origin, float radius, Vector2 direction, float length)
    {
        this.origin = origin;
        this.radius = radius;
        (this.direction, this.length) = direction == Vector2.Zero ? (direction, 0) : (Vector2.Normalize(direction), length);
        var end = origin + this.direction * this.length;
        reach = Rect.Holding([origin, end]).Grown(radius);
    }

    public Hit Against(Collider collider)
    {
        var outline = collider.WorldOutline;
        if (!outline.Box.Overlaps(reach) || !collider.IsSimulated) return default;
        if (outline.Overlaps(new Convex([origin], radius))) return new Hit(collider, origin, -direction, 0, 0);
        var distance = length;
        var normal = Vector2.Zero;
        var isHit = false;
        // Each sweep can only shorten the distance, so the nearest piece wins. Zero length skips
        // the loop and the division below.
        for (var i = 0; i < outline.Count && length > 0; i++)
        {
            isHit |= outline[i].Sweep(origin, radius, direction, ref distance, ref normal);
        }

        if (!isHit) return default;
        // A circle of radius 1 going right from (0, 0) for 10 meets a wall at x = 5 with distance
        // 4, point (5, 0) and fraction 0.4.
        return new Hit(collider, origin + direction * distance - normal * radius, normal, distance, distance / length);
    }
}
