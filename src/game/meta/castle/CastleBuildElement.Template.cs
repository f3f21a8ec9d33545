/*
 * Builds the views of one build board row and hands them to the component through its required
 * members. The row can't refresh yet: its callbacks arrive later, through Initialized.
 */
namespace Corvel.Game;

// The layout of a row.
public sealed partial class CastleBuildElement
{
    private const float Width = 900;
    private const float Height = 196;
    private const float StarSize = 54;

    private static readonly Tone Sky = new("#e5f7ff", "#bfe6fa", "#8fc4e8");

    /// <summary>Adds the row of building <paramref name="id"/> to its map's page, in its place from the top.</summary>
    public static CastleBuildElement AddTo(SceneObject page, int id, CastleBuilding building)
    {
        // The remainder restarts the count on each map's page. Rows are 200 apart with a gap of 4:
        // the first is centred at -100, the second at -300.
        var row = page.AddCard(building.Name, Place.Top(0, -(Height + 4) * (id % DataController.BuildingsPerMap + 0.5f), Width, Height));
        var looks = row.AddWell("Looks", Place.Left(184, 6, 332, 156), Sky);
        row.AddBody("Name", Place.At(46, 44, 276, 56), building.Name, 38).Wrap = false;
        // Groups the button so that Refresh can hide it as a whole when the maximum label takes
        // its place.
        var info = row.AddUi("Info", Place.Right(-136, 2, 240, 124));
        var button = info.AddButton($"Build{id}", Place.Fill(), "", Tone.Green, Theme.Icon("coin"));
        // Stars are centred on slot 2 at x = 46, so slot 0 stands at 46 - 2 * 54 = -62.
        return row.Add(new CastleBuildElement
        {
            idElement = id,
            imgCurrentLevel = looks.AddIcon("Current", Place.Sized(134, 134), null),
            imgNextLevel = looks.AddIcon("Next", Place.At(88, 0, 140, 140), null),
            imgArrow = looks.AddIcon("Arrow", Place.At(-3, 0, 44, 44), Theme.Glyph("right")).Tinted(Theme.Highlight),
            positionStart = new Vector3(-92, 0, 0),
            positionMaxLevel = default,
            slotStar = [.. Enumerable.Range(0, MaxStars).Select(slot =>
                row.AddIcon("Star", Place.At(46 + (slot - 2) * StarSize, -22, StarSize, StarSize), null))],
            upgradeSprites = building.Looks,
            groupInfo = info,
            btnBuild = button,
            txtCost = button.Text!,
            txtMax = row.AddText("Max", Place.Right(-136, 6, 220, 100), "MAX", 66, Theme.Highlight),
        });
    }
}
