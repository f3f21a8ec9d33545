/*
 * Opens the castle screen, chooses which map is shown and keeps coins and badges current.
 * Initialized must run at each opening: it stores the callbacks, prepares buildings and buttons,
 * then shows the stored map. Later changes of map come from the selector cards through
 * SetActiveMap, which shares ShowMap with the opening path. ShowMap records the map in
 * _currentMap, which the badge on the build button depends on. Payments and the closing of the
 * shop end in RefreshAllItem, which redraws what depends on coins.
 */
using System.Globalization;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The castle screen, where coins raise the buildings of six maps star by star. This part opens it and picks the map.</summary>
public sealed partial class PopupCastle : UniPopupBase
{
    /// <summary>Height over width, below which the window counts as squat.</summary>
    private const float SquatRatio = 1.5f;

    public required UniButton btnBack, btnCloseBoard, btnBuild, btnAds, btnMap, btnToShop;
    public required Label txtCurrency;

    /// <summary>All that is hidden while the hammer works.</summary>
    public required SceneObject groupButton;

    public required SceneObject selectMap, notiCastleBuild, notiCastleMap, fetch;
    public required SceneObject[] maps, btnVisits, locks, notiCastleMaps;
    public required UiRect mapContent;
    public int valueWatchVideo = VideoCoins;

    private Action? _actionBack, _actionCloseBoard, _actionBuild;
    private Action<Action?, Action?, Action?>? _actionToShop;
    private int _currentMap;

    public void Initialized(
        Action? actionBack, Action? actionCloseBoard, Action? actionBuild, Action<Action?, Action?, Action?>? actionToShop)
    {
        (_actionBack, _actionCloseBoard, _actionBuild, _actionToShop) = (actionBack, actionCloseBoard, actionBuild, actionToShop);
        // The flag is set before the event is logged and is not cleared here, so later openings
        // skip the event.
        if (!Data.FistTimeVisitCastle)
        {
            Data.FistTimeVisitCastle = true;
            CorvelAnalytic.AdjustLogEventBuildCastle();
        }

        UpdateCurrencyDisplay();
        InitializeBuildings();
        BindButtons();
        SoundManager.Instance?.PlayCastlebackgroundMusic();

        // A stored map that does not exist would leave the screen blank.
        ShowMap(IsMap(Data.CastleCurrentMap) ? Data.CastleCurrentMap : 0);
        // A window of 3 by 4 has a ratio of 1.33 and gets stretched maps; one of 9 by 16 has 1.78
        // and keeps them as laid out.
        if (Screen.Window.Height / Screen.Window.Width < SquatRatio) StretchMapsVertically();
    }

    /// <summary>The board and the selector are dialogs of their own, just above the screen and below the next popup.</summary>
    public override void UpdateSortingOrder(int sortingOrder)
    {
        base.UpdateSortingOrder(sortingOrder);
        buildBoard.Require<Canvas>().SortingOrder = selectMap.Require<Canvas>().SortingOrder = sortingOrder + 2;
    }

    /// <summary>
    /// Only an index that exists is stored and becomes the current map. Any other goes to ShowOnly
    /// alone, leaving the stored map, the title and the badges unchanged.
    /// </summary>
    public void SetActiveMap(int index)
    {
        selectMap.SetActive(false);
        if (IsMap(index)) ShowMap(Data.CastleCurrentMap = index);
        else maps.ShowOnly(index);
    }

    public void UpdateCurrencyDisplay() => txtCurrency.Text = Utils.currentCoin.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Call this after the coins have changed, since the badges and rows are worked out from the
    /// new amount.
    /// </summary>
    public void RefreshAllItem()
    {
        RefreshNotiCastle();
        UpdateCurrencyDisplay();
        RefreshNotiCastleSelectMap();
        RefreshShownRows();
    }

    /// <summary>
    /// The result holds one flag per map. The build badge follows the shown map alone, while the
    /// maps badge lights if any map has something affordable, the shown one included.
    /// </summary>
    public void RefreshNotiCastle()
    {
        var affordable = DataController.instance.CheckCastleNotification();
        notiCastleBuild.SetActive(affordable[_currentMap]);
        notiCastleMap.SetActive(affordable.Contains(true));
    }

    public void RefreshNotiCastleSelectMap()
    {
        // Flags and badges are paired by position, so both must keep the order of CastleMap.All.
        foreach (var (badge, affordable) in notiCastleMaps.Zip(DataController.instance.CheckCastleNotification()))
        {
            badge.SetActive(affordable);
        }
    }

    private bool IsMap(int index) => index >= 0 && index < maps.Length;

    /// <summary>
    /// Expects an index that passed IsMap, because it reads CastleMap.All directly. _currentMap has
    /// to be set before RefreshNotiCastle, which would otherwise judge the map shown before.
    /// </summary>
    private void ShowMap(int index)
    {
        _currentMap = index;
        maps.ShowOnly(index);
        mapName.Text = CastleMap.All[index].Name.ToUpperInvariant();
        // Sideways scrolling is allowed only when the map is wider than the window. The position
        // is then reset to the middle, so a scroll made on the last map does not carry over.
        scroll.Horizontal = Screen.Window.Width < mapContent.Width;
        scroll.NormalizedPosition = new Vector2(0.5f);
        RefreshNotiCastle();
    }

    /// <summary>
    /// Anchors the content from the bottom to the top of its parent with no height of its own, so
    /// its height follows the parent. The width stays as it was.
    /// </summary>
    private void StretchMapsVertically() => mapContent.Place =
        new Place(new Rect(Align.Bottom, Align.Top), mapContent.Position with { Y = 0 }, new Vector2(mapContent.Width, 0));

    private void BindButtons()
    {
        btnToShop.Bind(OpenShop);
        btnBack.Bind(Leave);
        btnBuild.Bind(OpenBoard);
        btnCloseBoard.Bind(CloseBoard);
        btnAds.Bind(() => RewardedVideo.Show(PayForVideo));
        btnMap.Bind(OpenSelector);
    }

    private void OpenSelector()
    {
        for (var map = 0; map < maps.Length; map++)
        {
            // The first map is open at any level, and its entry in CastleMapLevels is not read.
            // Others open on reaching their level exactly: with an entry of 20, level 19 shows the
            // lock and level 20 the visit button. This is worked out at each opening because the
            // level may have risen.
            var isOpen = map == 0 || Utils.CurrentLevel >= DataController.CastleMapLevels[map];
            btnVisits[map].SetActive(isOpen);
            locks[map].SetActive(!isOpen);
        }

        RefreshNotiCastleSelectMap();
        selectMap.SetActive(true);
    }

    /// <summary>
    /// Runs as the reward callback of the video. The coins are added first, as RefreshAllItem reads
    /// the new total.
    /// </summary>
    private void PayForVideo()
    {
        Utils.currentCoin += valueWatchVideo;
        SoundManager.Play(sounds => sounds.Reward);
        RefreshAllItem();
    }

    private void OpenShop()
    {
        // The first callback keeps the counter here in step while the shop is open. OnClose is set
        // only after this call, because the call is what can put a shop into popupShopHandler;
        // without a shop the assignment is skipped.
        _actionToShop?.Invoke(UpdateCurrencyDisplay, null, null);
        (GamePopup.Instance?.popupShopHandler as PopupShop)?.OnClose = RefreshAllItem;
    }

    private void Leave()
    {
        _actionBack?.Invoke();
        SoundManager.Instance?.PlayBackgroundMusic();
    }
}
