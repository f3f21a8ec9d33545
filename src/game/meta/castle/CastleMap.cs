/*
 * Reads the castle maps from content and turns each into sprites and placed buildings. The
 * blueprints are parsed once and shared by the maps, while each map gets its own kit of art and
 * colours. Counts that don't match the game's constants are refused as content errors.
 */
namespace Corvel.Game;

/// <summary>One castle map, as content/castle describes it.</summary>
/// <remarks>The roads are a picture of their own because a wide window repeats the ground to its sides.</remarks>
public sealed record CastleMap(string Name, Sprite Ground, Sprite Roads, Sprite Plot, IReadOnlyList<CastleBuilding> Buildings)
{
    public static IReadOnlyList<CastleMap> All => Content.Load("castle/maps.yaml", file => file.ReadAll(ReadMaps));

    private static CastleMap[] ReadMaps(ContentNode file)
    {
        var blueprints = Content.ReadYaml("castle/blueprints.yaml").Fields
            .ToDictionary(entry => entry.Key, entry => Blueprint.Read(entry.Value));
        var maps = file["maps"].Items.Select(map => map.ReadAll(node => Read(node, blueprints))).ToArray();
        // Maps and their opening levels are matched by index, so a map without a level, or a level
        // without a map, must not load.
        return maps.Length == DataController.CastleMapLevels.Count
            ? maps
            : throw file["maps"].Error($"expected {DataController.CastleMapLevels.Count} maps");
    }

    private static CastleMap Read(ContentNode map, Dictionary<string, Blueprint> blueprints)
    {
        var kit = new BuildingKit(map["art"].Text, map["colors"].Fields.ToDictionary(color => color.Key, color => color.Value.Text));
        // The file gives plots in pixels; positions are kept in world units.
        var plots = map["plots"].Items.Select(plot => plot.Vector2 / Sprite.PixelsPerUnit).ToArray();
        var buildings = map["buildings"].Fields.ToArray();
        // Zip would silently drop whatever has no partner, so the counts are compared first.
        if (buildings.Length != DataController.BuildingsPerMap || buildings.Length != plots.Length)
        {
            throw map["buildings"].Error($"expected {DataController.BuildingsPerMap} buildings, and a plot for each");
        }

        // Buildings and plots pair up by order in the file, so moving one entry changes where
        // buildings stand. Only the plot is painted here; ground and roads keep their own colours.
        return new CastleMap(map["name"].Text, kit.Piece("ground"), kit.Piece("roads"), kit.Painted(kit.Piece("plot")),
            [.. buildings.Zip(plots, (building, plot) => new CastleBuilding(building.Key, plot, LooksOf(building.Value)))]);

        Sprite[] LooksOf(ContentNode kind)
        {
            var blueprint = blueprints.GetValueOrDefault(kind.Text) ?? throw kind.Error($"there is no blueprint \"{kind.Text}\"");
            // The look for a number of stars lies at that number minus 1.
            return [.. Enumerable.Range(1, DataController.MaxStars)
                .Select(stars => kit.Assemble($"{kind.Text}{stars}", blueprint.At(stars)))];
        }
    }
}
