/*
 * Shows the level ranking under a world tab and a country tab. The world tab uses the base class's
 * fetching and paging, while the country tab filters the rows already held into _countryPlayers
 * and pages through that list without the backend. _isWorldTab decides which of the two the shared
 * page buttons drive. The tabs are locked while rows load, and Refresh or RefreshLocal unlocks
 * them once a page is up.
 */
using Corvel.Backend;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The ranking by level reached. Its country tab is the rows held, filtered; the backend knows no countries.</summary>
public sealed class PopupLeaderboard : RankingPopup
{
    private const int TopUpRequests = 5;
    /// <summary>
    /// From this many held rows on, opening the country tab fetches no more, however few
    /// compatriots are among them.
    /// </summary>
    private const int RowsBeyondTopUp = 1000;

    private readonly Sprite worldSelect = Piece.Tab.In(Tone.Gold), worldDeSelect = Piece.Tab.In(Tone.Purple);
    private readonly Sprite countrySelect = Piece.Tab.In(Tone.Gold), countryDeSelect = Piece.Tab.In(Tone.Purple);

    private readonly UniButton btnWorld, btnCountry;
    private readonly Image countryFlag;
    private List<LeaderboardEntry> _countryPlayers = [];
    private int _currentCountryPage;
    private bool _isWorldTab = true;

    private PopupLeaderboard(SceneObject root) : base(root, "LEADERBOARD", Tone.Purple)
    {
        (btnWorld, _) = AddTab("World", -200, Theme.Icon("globe"), OnWorldButtonPressed);
        (btnCountry, countryFlag) = AddTab("Country", 200, null, () => OnCountryButtonPressed(Visit).Forget());
    }

    public static Template Template { get; } = new(nameof(PopupLeaderboard), root => root.Add(new PopupLeaderboard(root)));

    protected override string Statistic => Backend.NameTableLeaderboard;

    protected override DateTime FetchedAt
    { get => DataParam.OldTimeRequestLeaderboard; set => DataParam.OldTimeRequestLeaderboard = value; }

    protected override string EndOfList => "You have reached the end of the leaderboard!";

    public override void Initialized(Action actionBack)
    {
        countryFlag.Sprite = CountryCode.Table.GetIcon(BridgeData.Instance!.GetCountryCode());
        // Puts the popup back on the world tab, whichever was open last, before the base class
        // begins its own work.
        UpdateWorldTap();
        base.Initialized(actionBack);
    }

    public void SetStatusButtonWorld(bool pressable) => btnWorld.Interactable = pressable;

    public void SetStatusButtonCountry(bool pressable) => btnCountry.Interactable = pressable;

    protected override void SubmitOwnScore() => Backend.SubmitLevel();

    protected override string ValueText(int value) => $"Lv {value}";

    protected override void OnNextPage()
    {
        // The country tab needs no upper check here, because RefreshLocal hides the next button on
        // its last page.
        if (_isWorldTab) base.OnNextPage();
        else RefreshLocal(_currentCountryPage + 1);
    }

    protected override void OnBackPage()
    {
        if (_isWorldTab) base.OnBackPage();
        else RefreshLocal(Math.Max(0, _currentCountryPage - 1));
    }

    protected override void ShowLoading(int page)
    {
        base.ShowLoading(page);
        SetTabsPressable(false);
    }

    protected override void Refresh(int page)
    {
        base.Refresh(page);
        SetTabsPressable(true);
    }

    private (UniButton Button, Image Icon) AddTab(string name, float x, Sprite? icon, Action onPressed)
    {
        var tab = Panel.AddBlankButton(name, Place.Top(x, -182, 390, 104), Piece.Tab, Tone.Purple);
        tab.Face().Require<ButtonFace>().DisabledSprite = null;
        tab.Face().AddText("Caption", Place.Fill(116, 10, 30, 10), name.ToUpperInvariant(), 44);
        tab.Bind(onPressed);
        return (tab, tab.Face().AddIcon("Icon", Place.Left(74, 0, 76, 68), icon));
    }

    /// <summary>
    /// Only selects the tab and puts up the spinner. The caller must see that rows follow, as
    /// OnWorldButtonPressed does with UpdateData.
    /// </summary>
    private void UpdateWorldTap()
    {
        SelectTab(world: true);
        ShowLoading(page: 0);
    }

    private void SelectTab(bool world)
    {
        _isWorldTab = world;
        btnWorld.SetSprite(world ? worldSelect : worldDeSelect);
        btnCountry.SetSprite(world ? countryDeSelect : countrySelect);
    }

    private void SetTabsPressable(bool pressable)
    {
        SetStatusButtonWorld(pressable);
        SetStatusButtonCountry(pressable);
    }

    private void OnWorldButtonPressed()
    {
        if (_isWorldTab) return;
        UpdateWorldTap();
        UpdateData();
    }

    private async Task OnCountryButtonPressed(CancellationToken visit)
    {
        if (!_isWorldTab) return;
        SelectTab(world: false);
        FilterCountry();
        // Fetches only if the compatriots do not fill one page and fewer than 1000 rows are held.
        // With 1000 held and no compatriot among them, the tab goes straight to RefreshLocal.
        if (_countryPlayers.Count < RowsPerPage && RowsHeld.Count < RowsBeyondTopUp)
        {
            ShowLoading(page: 0);
            await FetchMore500Entry(visit);
            // The visit may have ended during the wait, and its result must not be drawn over what
            // came after.
            if (IsOver(visit)) return;
            // _countryPlayers is a copy made before the fetch, so it has to be filtered again to
            // take in the new rows.
            FilterCountry();
        }

        RefreshLocal(page: 0);
    }

    /// <summary>
    /// Keeps the order of the held rows, which the country rank depends on, since that rank is a
    /// place in this list.
    /// </summary>
    private void FilterCountry() =>
        _countryPlayers = [.. RowsHeld.Where(entry => Split(entry.DisplayName).Country == Data.UserCountryCode)];

    /// <summary>Reads further down the world ranking in search of compatriots, stopping at its end or at a failure.</summary>
    private async Task FetchMore500Entry(CancellationToken visit)
    {
        for (var request = 0; request < TopUpRequests; request++)
        {
            var held = RowsHeld.Count;
            // The count held is also where the next read starts, so each round goes on below the
            // last one. A round that adds no rows means the end of the ranking.
            if (!await FetchRows(held, visit) || RowsHeld.Count == held) return;
        }
    }

    private void RefreshLocal(int page)
    {
        _currentCountryPage = page;
        // The player's entry at index 4 gives "Country rank: 5". FindIndex gives -1 when the
        // player is not among the filtered rows, and then the fixed text is shown.
        var ownRank = _countryPlayers.FindIndex(IsOwn) is >= 0 and var index ? $"Country rank: {index + 1}" : "Country rank: 100+";
        // Pages count from 0: of three, page 1 has a next one and page 2 has none.
        var hasNext = page < PagesOf(_countryPlayers.Count) - 1;
        ShowPage(_countryPlayers, page, hasNext, ownRank, whenEmpty: "Not enough data to display right now!");
        // The top-up locks the tabs through ShowLoading, and this path does not pass through
        // Refresh, which would unlock them.
        SetTabsPressable(true);
    }
}
