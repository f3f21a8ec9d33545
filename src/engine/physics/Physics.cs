namespace Corvel.Engine;

/// <summary>
/// Questions to the current world's physics, and its rules of who meets whom. Casts and overlaps see triggers as well as solids,
/// where they are at this moment, and a cast hits at distance 0 whatever holds its start.
/// </summary>
public static class Physics
{
    public static Vector2 Gravity { get; } = new(0, -9.81f);

    public static LayerMatrix Matrix => Simulation.Current.Matrix;

    /// <summary>From now on these two neither collide nor report each other.</summary>
    public static void Ignore(Collider a, Collider b)
    {
        a.Ignore(b);
        b.Ignore(a);
    }

    public static Hit LineCast(Vector2 from, Vector2 to, LayerMask mask) => RayCast(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>The nearest hit. Of several equally near, a solid comes before a trigger.</summary>
    public static Hit RayCast(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        Hit nearest = default;
        CircleCast(origin, 0, direction, length, mask, new Span<Hit>(ref nearest));
        return nearest;
    }

    /// <summary>Sweeps a circle and fills <paramref name="hits"/> with the nearest hits, in order; returns how many.</summary>
    public static int CircleCast(Vector2 origin, float radius, Vector2 direction, float length, LayerMask mask, Span<Hit> hits)
    {
        var cast = new Cast(origin, radius, direction, length);
        var count = 0;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (mask.Contains(collider.SceneObject.Layer) && cast.Against(collider) is { Collider: not null } hit)
            {
                count = Insert(hit, hits, count);
            }
        }

        return count;
    }

    /// <summary>Some collider that overlaps the circle, if any does.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, LayerMask mask)
    {
        Hit any = default;
        CircleCast(center, radius, Vector2.Zero, 0, mask, new Span<Hit>(ref any));
        return any.Collider;
    }

    /// <summary>Refills <paramref name="found"/> with the colliders that overlap the circle.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> found)
    {
        var cast = new Cast(center, radius, Vector2.Zero, 0);
        found.Clear();
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (mask.Contains(collider.SceneObject.Layer) && cast.Against(collider).Collider is not null) found.Add(collider);
        }
    }

    /// <summary>
    /// Whether a circle swept from <paramref name="origin"/> meets any of <paramref name="among"/>, or with no length whether it
    /// overlaps one. For many questions about one neighbourhood, gathered once with <see cref="OverlapCircle(Vector2, float, LayerMask, List{Collider})"/>.
    /// </summary>
    public static bool Meets(Vector2 origin, float radius, Vector2 direction, float length, List<Collider> among)
    {
        var cast = new Cast(origin, radius, direction, length);
        foreach (var collider in among)
        {
            if (cast.Against(collider).Collider is not null) return true;
        }

        return false;
    }

    /// <summary>Refills <paramref name="found"/> with the solid colliders that overlap <paramref name="zone"/>, on any layer.</summary>
    public static void OverlapSolids(Collider zone, List<Collider> found)
    {
        var area = zone.WorldOutline;
        found.Clear();
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (collider != zone && !collider.IsTrigger && collider.IsSimulated
                && collider.WorldOutline.Box.Overlaps(area.Box) && collider.WorldOutline.Overlaps(area))
            {
                found.Add(collider);
            }
        }
    }

    private static int Insert(Hit hit, Span<Hit> hits, int count)
    {
        var place = count;
        while (place > 0 && Precedes(hit, hits[place - 1])) place--;
        if (place < hits.Length)
        {
            hits[place..^1].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }

        return Math.Min(count + 1, hits.Length);
    }

    private static bool Precedes(Hit a, Hit b) =>
        a.Distance < b.Distance || (a.Distance == b.Distance && !a.Collider!.IsTrigger && b.Collider!.IsTrigger);
}
