using SkiaSharp;

namespace Corvel.Tools;

/// <summary>Saved games and portraits for the pictures of the castle.</summary>
internal static class Castles
{
    private static readonly Rect BuildingFrame = new(-1.5f, 0.1f, 1.5f, 3.2f);

    /// <summary>The first map has a building at every number of stars, and half the maps are open.</summary>
    public static void HalfBuilt()
    {
        (Utils.currentCoin, Utils.CurrentLevel) = (650, DataController.CastleMapLevels[2]);
        Raise(id => DataController.MaxStars - id);
    }

    public static void Finished()
    {
        Utils.CurrentLevel = DataController.CastleMapLevels[^1];
        Raise(_ => DataController.MaxStars);
    }

    /// <summary>A row for each number of stars, all to one scale.</summary>
    public static IEnumerable<SKBitmap> Buildings(CastleMap map) =>
        from stars in Enumerable.Range(1, DataController.MaxStars)
        from building in map.Buildings
        let look = building.Looks[stars - 1]
        select Gallery.Portrait($"{building.Name} {stars}", 240, BuildingFrame, subject => subject.Add(new SpriteView(look)));

    private static void Raise(Func<int, int> starsOf)
    {
        // The notice of hard mode would open over the menu at these levels.
        Data.NotiHardMode = true;
        foreach (var (id, record) in DataController.instance.saveCastle.Index())
        {
            (record.star, record.unlock) = (Math.Max(0, starsOf(id)), starsOf(id) > 0);
        }
    }
}
