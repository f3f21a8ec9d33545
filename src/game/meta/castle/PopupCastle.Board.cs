/*
 * Runs the build board and answers its rows, which hold no building data and ask for it through
 * callbacks. Rows, plots and saved records share the building id as index, with the ids of a map
 * in one unbroken block. BuildCastle changes the record, and the row then redraws itself and has
 * the new look cast onto the map.
 */
namespace Corvel.Game;

// The build board, and what its rows ask of the screen.
public sealed partial class PopupCastle
{
    /// <summary>
    /// Also the number of prices per map: with five stars, map 2 at 3 stars reads entry 5 * 2 + 3 =
    /// 13.
    /// </summary>
    private const int MaxStars = DataController.MaxStars;
    private const int BuildingsPerMap = DataController.BuildingsPerMap;

    public required SceneObject buildBoard;

    /// <summary>The board's page for each map.</summary>
    public required SceneObject[] groupBuildCastle;

    /// <summary>By building id, as is <see cref="elements"/>.</summary>
    public required CastleBuildElement[] buildElements;

    public required CastlePlot[] elements;

    private readonly Sprite lightStarSprite = Theme.Icon("star"), slotStarSprite = Theme.Icon("star-empty");
    private readonly Sprite avaiableButtonBuildSprite = Piece.Button.In(Tone.Green);
    private readonly Sprite unAvaiableButtonBuildSprite = Piece.Button.In(Tone.Grey);
    private readonly Color enoughCostColor = Color.White, notEnoughtCostColor = Theme.Alert;

    private static List<SaveCastle> Records => DataController.instance.saveCastle;

    /// <summary>The price of the next star on the map that is shown.</summary>
    public int GetCostByStar(int star) => star >= MaxStars ? 0 : Config.CostPurchaseByStars[MaxStars * _currentMap + Math.Max(star, 0)];

    public int GetStarById(int id) => Records[id].star;

    public (Sprite Gained, Sprite Empty) GetStarSprite() => (lightStarSprite, slotStarSprite);

    public (Sprite Affordable, Sprite TooDear) GetBuildButtonSprite() => (avaiableButtonBuildSprite, unAvaiableButtonBuildSprite);

    public (Color Affordable, Color TooDear) GetCostColor() => (enoughCostColor, notEnoughtCostColor);

    /// <summary>Gives a building the star that its row has taken the coins for, and returns how many it has now.</summary>
    public int BuildCastle(int id)
    {
        var record = Records[id];
        // A full building gets no further star, and a count above the maximum is brought back to
        // it in the record.
        if (record.star >= MaxStars) return record.star = MaxStars;

        record.unlock = true;
        record.star++;
        UpdateCurrencyDisplay();
        CorvelAnalytic.LogEventBuildCastle(Utils.currentCoin, Utils.CurrentLevel, id, record.star);
        // Looks at the buildings of all maps. A full building returns earlier, so only a press
        // that adds a star can get here.
        if (Records.All(building => building.star >= MaxStars))
        {
            CorvelAnalytic.LogEventAllCastleBuilded(Utils.currentCoin, Utils.CurrentLevel);
        }
        RefreshNotiCastle();
        return record.star;
    }

    private void InitializeBuildings()
    {
        foreach (var row in buildElements)
        {
            // Prices every row by the map now shown, so rows of other maps need the refresh in
            // OpenBoard before they appear.
            row.Initialized(BuildCastle, GetCostByStar, GetStarById, CastBuild, GetStarSprite, GetBuildButtonSprite, GetCostColor);
            // Locked buildings yield no look, and their plots keep the signpost.
            if (row.GetData() is ({ } look, true, var id)) elements[id].Show(look);
        }
    }

    private void OpenBoard()
    {
        _actionBuild?.Invoke();
        buildBoard.SetActive(true);
        groupBuildCastle.ShowOnly(_currentMap);
        RefreshShownRows();
    }

    private void CloseBoard()
    {
        _actionCloseBoard?.Invoke();
        buildBoard.SetActive(false);
    }

    private void RefreshShownRows()
    {
        // Takes the shown map's block of rows: map 0 starts at 0, map 1 at BuildingsPerMap. This
        // holds only while the rows are in id order.
        foreach (var row in buildElements.AsSpan(BuildingsPerMap * _currentMap, BuildingsPerMap)) row.Refresh(onAfterBuild: false);
    }
}
