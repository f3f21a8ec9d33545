/*
 * Tests a rounded convex shape for overlap, sweeps a circle against it and draws it. Both tests
 * add the two radii into one reach, so a moving circle becomes a point sent against a grown shape:
 * sides pushed outward by the reach, and a circle of that size at each corner. Sweep tries them
 * all and keeps the nearest hit in distance and normal, which the caller carries from shape to
 * shape.
 */
namespace Corvel.Engine;

/// <summary>
/// Everything within <see cref="Radius"/> of a convex core. One point makes a circle, two make a capsule, and more,
/// counter-clockwise, make a polygon; so one overlap test and one cast serve every collider.
/// </summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> core, float radius)
{
    public ReadOnlySpan<Vector2> Core { get; } = core;

    public float Radius { get; } = radius;

    /// <summary>
    /// Two points share one segment, and a lone point is a segment from itself to itself.
    /// </summary>
    private int EdgeCount => Core.Length > 2 ? Core.Length : 1;

    public bool Overlaps(Convex other)
    {
        // A core wholly inside the other may have no edge within reach, so one point of each is
        // tested first.
        if (CoreHolds(other.Core[0]) || other.CoreHolds(Core[0])) return true;
        var reach = Radius + other.Radius;
        for (var i = 0; i < EdgeCount; i++)
        {
            for (var j = 0; j < other.EdgeCount; j++)
            {
                if (Edge(i).DistanceSquaredTo(other.Edge(j)) <= reach * reach) return true;
            }
        }

        return false;
    }

    /// <summary>Sweeps a circle from outside along a unit direction; shortens <paramref name="distance"/> if it hits sooner.</summary>
    public bool Sweep(Vector2 origin, float radius, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var reach = Radius + radius;
        var hit = false;
        for (var i = 0; i < Core.Length; i++)
        {
            // A capsule's two edges run opposite ways along one segment, and so give its two
            // flanks.
            hit |= Core.Length > 1 && SweepSide(Edge(i), reach, origin, direction, ref distance, ref normal);
            hit |= reach > 0 && SweepCorner(Core[i], reach, origin, direction, ref distance, ref normal);
        }

        return hit;
    }

    public void Draw(Gizmos gizmos, Color color)
    {
        for (var i = 0; i < Core.Length; i++)
        {
            var (side, outward) = (Edge(i), -Edge(i).Left * Radius);
            if (Core.Length > 1) gizmos.Line(side.From + outward, side.To + outward, color);
            if (Radius > 0) gizmos.Circle(Core[i], Radius, color);
        }
    }

    private static bool SweepSide(Segment side, float reach, Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var outward = -side.Left;
        var closing = -Vector2.Dot(direction, outward);
        var gap = Vector2.Dot(origin - side.From, outward) - reach;
        // The last test is gap / closing > distance without dividing: a gap of 3 closing at 0.5
        // takes 6.
        if (closing <= 0 || gap < 0 || gap > distance * closing) return false;
        var travel = gap / closing;
        if (side.FractionAt(origin + direction * travel) is < 0 or > 1) return false;

        (distance, normal) = (travel, outward);
        return true;
    }

    private static bool SweepCorner(Vector2 corner, float reach, Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var toCorner = corner - origin;
        var along = Vector2.Dot(toCorner, direction);
        // Half the chord that the path cuts through the corner's circle, squared. From (0, 0)
        // along (1, 0), corner (5, 3) and reach 5 give 25 - (34 - 25) = 16, so travel is 5 - 4 =
        // 1.
        var halfChordSquared = reach * reach - (toCorner.LengthSquared() - along * along);
        if (along < 0 || halfChordSquared < 0) return false;
        var travel = Math.Max(0, along - MathF.Sqrt(halfChordSquared));
        if (travel > distance) return false;

        (distance, normal) = (travel, (direction * travel - toCorner) / reach);
        return true;
    }

    private Segment Edge(int index) => new(Core[index], Core[(index + 1) % Core.Length]);

    private bool CoreHolds(Vector2 point)
    {
        for (var i = 0; i < Core.Length; i++)
        {
            if (Edge(i).SideOf(point) <= 0) return false;
        }

        return Core.Length > 2;
    }
}
