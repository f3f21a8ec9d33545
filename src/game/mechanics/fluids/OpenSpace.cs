namespace Corvel.Game;

/// <summary>Where a puff of gas caught in stone can be instead: out of stone and liquid, and not through a wall to get there.</summary>
internal sealed class OpenSpace
{
    /// <summary>In units: how finely, and how far, the way out is looked for.</summary>
    private const float Step = 0.06f;
    private const float Reach = 2.4f;

    /// <summary>Straight up first, then either side of it in turn, and straight down last.</summary>
    private const int Directions = 12;

    private static readonly LayerMask Barriers = LayerMask.Of(Layers.Wall, Layers.Pin, Layers.Obstacle, Layers.Boulder, Layers.Chest, Layers.Turret);
    private static readonly LayerMask Filled = Barriers | LayerMask.Of(Layers.Stone, Layers.Fluid);

    private readonly List<Collider> filled = [];
    private readonly List<Collider> barriers;

    /// <summary>Gathers once what fills the neighbourhood, for the many places that are tried in it.</summary>
    private OpenSpace(Vector2 center, float radius)
    {
        Physics.OverlapCircle(center, radius, Filled, filled);
        filled.RemoveAll(collider => collider.IsTrigger);
        barriers = [.. filled.Where(collider => Barriers.Contains(collider.SceneObject.Layer))];
    }

    public static bool IsOpen(Vector2 place, float radius) => new OpenSpace(place, radius).Fits(place, radius);

    /// <summary>The nearest open place within reach, if there is one.</summary>
    public static Vector2? Nearest(Vector2 from, float radius)
    {
        var around = new OpenSpace(from, Reach + radius);
        for (var distance = Step; distance <= Reach; distance += Step)
        {
            for (var i = 0; i < Directions; i++)
            {
                var angle = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1) * MathF.Tau / Directions;
                var direction = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
                var place = from + direction * distance;
                if (around.Fits(place, radius) && !Physics.Meets(from, 0, direction, distance, around.barriers)) return place;
            }
        }

        return null;
    }

    private bool Fits(Vector2 place, float radius) => !Physics.Meets(place, radius, default, 0, filled);
}
