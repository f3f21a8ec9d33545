namespace Corvel.Game;

/// <summary>Where a puff of gas caught in stone can be instead: out of stone and liquid, and not through a wall to get there.</summary>
internal sealed class OpenSpace
{
    /// <summary>In units: how finely, and how far, the way out is looked for.</summary>
    private const float Step = 0.06f;
    private const float NearReach = 0.8f;
    private const float Reach = 2.4f;

    /// <summary>Straight up first, then either side of it in turn, and straight down last.</summary>
    private const int Directions = 12;

    private static readonly LayerMask Barriers = LayerMask.Of(Layers.Wall, Layers.Pin, Layers.Obstacle, Layers.Boulder, Layers.Chest, Layers.Turret);
    private static readonly LayerMask Filled = Barriers | LayerMask.Of(Layers.Stone, Layers.Fluid);

    private readonly List<Collider> filled = [];
    private readonly List<Collider> barriers;

    /// <summary>How near to the centre, and how far from it, each of <see cref="filled"/> reaches.</summary>
    private readonly (float Near, float Far)[] spans;

    /// <summary>What reaches the ring of places being tried.</summary>
    private readonly List<Collider> ring = [];

    /// <summary>Gathers once what fills the neighbourhood, for the many places that are tried in it.</summary>
    private OpenSpace(Vector2 center, float radius)
    {
        Physics.OverlapCircle(center, radius, Filled, filled);
        filled.RemoveAll(collider => collider.IsTrigger);
        barriers = [.. filled.Where(collider => Barriers.Contains(collider.SceneObject.Layer))];
        spans = [.. filled.Select(collider => SpanOf(collider.Bounds, center))];
    }

    /// <summary>Whether nothing fills a circle there.</summary>
    public static bool IsOpen(Vector2 place, float radius) => new OpenSpace(place, radius).filled.Count == 0;

    /// <summary>The nearest open place within reach, if there is one. Most are near, and are looked for among near things first.</summary>
    public static Vector2? Nearest(Vector2 from, float radius)
    {
        var tried = 0f;
        foreach (var reach in (ReadOnlySpan<float>)[NearReach, Reach])
        {
            var around = new OpenSpace(from, reach + radius);
            for (var distance = tried + Step; distance <= reach; distance += Step)
            {
                if (around.OpenPlaceAt(from, distance, radius) is { } place) return place;
                tried = distance;
            }
        }

        return null;
    }

    private Vector2? OpenPlaceAt(Vector2 from, float distance, float radius)
    {
        Gather(distance, radius);
        for (var i = 0; i < Directions; i++)
        {
            var angle = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1) * MathF.Tau / Directions;
            var direction = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
            var place = from + direction * distance;
            if (!Physics.Meets(place, radius, default, 0, ring) && !Physics.Meets(from, 0, direction, distance, barriers)) return place;
        }

        return null;
    }

    private static (float Near, float Far) SpanOf(Rect box, Vector2 center)
    {
        var outside = Vector2.Max(Vector2.Max(box.Min - center, center - box.Max), Vector2.Zero);
        var farthest = Vector2.Max(Vector2.Abs(box.Min - center), Vector2.Abs(box.Max - center));
        return (outside.Length(), farthest.Length());
    }

    /// <summary>Only what reaches within <paramref name="radius"/> of the ring at that distance from the centre can touch a place on it.</summary>
    private void Gather(float distance, float radius)
    {
        ring.Clear();
        for (var i = 0; i < filled.Count; i++)
        {
            if (spans[i].Near <= distance + radius && spans[i].Far >= distance - radius) ring.Add(filled[i]);
        }
    }
}
