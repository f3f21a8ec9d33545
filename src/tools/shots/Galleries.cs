/*
 * Describes each contact sheet as a Gallery: a name, a number of columns and a function that makes
 * the pictures. Listing the sheets draws nothing, since the functions run only when a Gallery is
 * saved. Levels are photographed in a running game, while figures, pets, flags and buildings go
 * through Gallery.Portrait.
 */
using SkiaSharp;

namespace Corvel.Tools;

/// <summary>The contact sheets, a line each.</summary>
internal static class Galleries
{
    private const int LevelsToASheet = 14;

    private static readonly Rect FigureFrame = new(-0.7f, 0, 0.7f, 1.5f);
    private static readonly Rect PetFrame = new(-0.5f, 0, 0.5f, 0.9f);

    /// <summary>
    /// Each read builds the list anew.
    /// </summary>
    public static IEnumerable<Gallery> All =>
    [
        .. LevelSheets("levels", isHard: false),
        .. LevelSheets("hard-levels", isHard: true),
        new("hero-skins", 11, () => HeroData.Catalogue.infos.Select(skin => Figure(skin.itemName, "hero", skin.nameSkin))),
        new("princess-skins", 6, () => HeroData.Catalogue.princessInfos.Select(skin => Figure(skin.itemName, "princess", skin.nameSkin))),
        new("pets", 10, PetFigures),
        new("companions", 9, () => Rig.Load("companion").SkinNames.Select(skin => Figure(skin, "companion", skin, PetFrame))),
        new("eggs", 8, () => Rig.Load("egg").SkinNames.Select(skin => Figure(skin, "egg", skin, PetFrame))),
        .. CastleMap.All.Select(BuildingSheet),
        new("look-pairs", 4, Looks.Pairs),
        new("look-pairs-in-a-level", 5, Looks.InALevel),
        new("flags", 20, () => CountryCode.Table.countryCodes.Select(flag => Gallery.Portrait($"{flag.code}", 96, flag.icon))),
    ];

    /// <summary>
    /// Thirty levels would give sheets 1 and 2 with 14 pictures each in two rows of 7, and sheet 3
    /// with the last 2.
    /// </summary>
    private static IEnumerable<Gallery> LevelSheets(string name, bool isHard) => LevelFiles.All
        .Where(file => LevelFiles.IsHard(file) == isHard)
        .Chunk(LevelsToASheet)
        .Select((files, index) => new Gallery($"{name}-{index + 1}", LevelsToASheet / 2, () => files.Select(LevelAtRest)));

    /// <summary>
    /// Castles.Buildings yields all of a map's buildings for one number of stars before the next,
    /// so this column count puts each number on its own row.
    /// </summary>
    private static Gallery BuildingSheet(CastleMap map, int index) =>
        new($"buildings-{index + 1}", DataController.BuildingsPerMap, () => Castles.Buildings(map));

    /// <summary>
    /// Each level gets a game of its own, disposed before the next one starts because the pictures
    /// are drawn one by one.
    /// </summary>
    private static SKBitmap LevelAtRest(string file)
    {
        using var game = GameDriver.Start(LevelFiles.OptionsFor(file));
        game.Wait(2);
        return Studio.Take(270, 480, LevelFiles.NameOf(file));
    }

    private static IEnumerable<SKBitmap> PetFigures() => Content.List("rigs/pets", "*.yaml")
        .Select(Path.GetFileNameWithoutExtension)
        .SelectMany(pet => Rig.Load($"pets/{pet}").SkinNames.Select(skin => Figure($"{pet} {skin}", $"pets/{pet}", skin, PetFrame)));

    /// <summary>
    /// The size is fixed at 180 pixels whatever the frame, because a sheet needs pictures of one
    /// size.
    /// </summary>
    private static SKBitmap Figure(string caption, string rig, string skin, Rect? frame = null) =>
        Gallery.Portrait(caption, 180, frame ?? FigureFrame, subject =>
        {
            var figure = subject.Add<RigView>().Figure;
            figure.Rig = Rig.Load(rig);
            figure.SetSkin(skin);
        });
}
