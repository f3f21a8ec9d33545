/*
 * Ranks the free indoor points of a floor plan by how far they miss the ideal height and wall gap,
 * then takes them greedily, each with its mirror image where that also fits.
 */
namespace Corvel.Game;

/// <summary>Chooses where a building's torches hang: in free space, above head height, near a side wall and well apart.</summary>
internal static class TorchPlacer
{
    private const int MostTorches = 4;
    private const float Apart = 2.4f;
    private const float LeastClearance = 0.5f;
    private const float BestHeight = 1.75f;
    private const float BestWallGap = 0.7f;

    public static IReadOnlyList<Vector2> Choose(LevelLayout layout, FloorPlan plan)
    {
        var chosen = new List<Vector2>();
        foreach (var point in plan.IndoorPoints.Where(IsFree).OrderBy(point => Awkwardness(plan, point)))
        {
            if (!HasRoomFor(point)) continue;
            chosen.Add(point);

            // Torches look best in pairs.
            var opposite = point with { X = -point.X };
            // HasRoomFor now counts the point just added, so a mirror image closer than 2.4 is
            // refused: x = 1 fails at distance 2, and x = 0 mirrors onto itself.
            if (plan.IsIndoors(opposite) && IsFree(opposite) && HasRoomFor(opposite)) chosen.Add(opposite);
        }

        return chosen;

        bool IsFree(Vector2 point) =>
            layout.ClearanceAt(point) >= LeastClearance && !layout.Occupied.Any(area => area.Grown(0.35f).Contains(point));

        bool HasRoomFor(Vector2 point) => chosen.Count < MostTorches && chosen.All(other => Vector2.Distance(other, point) >= Apart);
    }

    private static float Awkwardness(FloorPlan plan, Vector2 point)
    {
        var wallGap = Math.Min(Reach(plan, point, Vector2.UnitX), Reach(plan, point, -Vector2.UnitX));
        return Math.Abs(Reach(plan, point, -Vector2.UnitY) - BestHeight) + Math.Abs(wallGap - BestWallGap);
    }

    /// <summary>
    /// Walks in whole cells until a step lands outdoors, so the result is a multiple of the cell
    /// size, and zero when the start is itself outdoors.
    /// </summary>
    private static float Reach(FloorPlan plan, Vector2 from, Vector2 direction)
    {
        var distance = 0f;
        while (plan.IsIndoors(from + direction * distance)) distance += FloorPlan.Cell;
        return distance;
    }
}
