using Corvel.Backend;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>A ranking, ten rows to a page. It fetches a hundred rows at a time, and keeps them for the cache time.</summary>
public abstract partial class RankingPopup : UniPopupBase
{
    protected const int RowsPerPage = 10;

    private const int RowsPerFetch = 100;

    private readonly List<LeaderboardEntry> _globalPlayers = [];
    private CancellationTokenSource _source = new();
    private Action? _actionBack;
    private int _currentPage;
    private bool _firstTime = true;
    private string lastFailure = PlayfabHelper.NoConnectionMessage;

    /// <summary>The rows fetched so far, best first.</summary>
    protected IReadOnlyList<LeaderboardEntry> RowsHeld => _globalPlayers;

    /// <summary>Cancelled when the popup closes; what was asked for before then must no longer touch it.</summary>
    protected CancellationToken Visit => _source.Token;

    protected abstract string Statistic { get; }

    protected abstract DateTime FetchedAt { get; set; }

    /// <summary>What the page after the last one says.</summary>
    protected abstract string EndOfList { get; }

    protected static PlayfabHelper Backend => PlayfabHelper.Instance!;

    private int PageCount => PagesOf(_globalPlayers.Count);

    // A clock that was set back gives a negative age.
    private bool IsFresh =>
        !_firstTime && (WallClock.Now - FetchedAt).TotalSeconds is >= 0 and var age && age < DataParam.timeCacheLeaderboard;

    /// <param name="actionBack">Closes the popup.</param>
    public virtual void Initialized(Action actionBack)
    {
        _actionBack = actionBack;
        _source = new CancellationTokenSource();
        if (IsFresh) UpdateData();
        else Refetch(Visit).Forget();
    }

    public override void Close()
    {
        _source.Cancel();
        base.Close();
    }

    public static DisplayName Split(string? displayName) => DisplayName.Split(displayName);

    protected static int PagesOf(int rows) => (rows + RowsPerPage - 1) / RowsPerPage;

    protected static bool IsOwn(LeaderboardEntry entry) => entry.PlayerId == Data.PlayerId;

    protected abstract void SubmitOwnScore();

    protected abstract string ValueText(int value);

    protected virtual void OnNextPage() => TurnWorldPage(_currentPage + 1, Visit).Forget();

    protected virtual void OnBackPage() => Refresh(Math.Max(0, _currentPage - 1));

    /// <summary>Shows the rows held, from the top.</summary>
    protected void UpdateData() => Refresh(page: 0);

    /// <summary>Shows a page of the rows held. There is always a next one, as more rows may be waiting on the backend.</summary>
    protected virtual void Refresh(int page)
    {
        _currentPage = page;
        var ownRank = _globalPlayers.Find(IsOwn) is { Position: >= 0 } own ? $"World rank: {own.Position + 1}" : "World rank: 100+";
        ShowPage(_globalPlayers, page, hasNext: page < PageCount, ownRank, whenEmpty: EndOfList);
    }

    /// <summary>Adds the next hundred rows to those held. A failure is told, and makes the next opening fetch afresh.</summary>
    protected async Task<bool> FetchRows(int start, CancellationToken visit)
    {
        var answer = new TaskCompletionSource<(Leaderboard?, BackendException?)>();
        Backend.RequestLeaderboard(Statistic, rows => answer.SetResult((rows, null)), error => answer.SetResult((null, error)), start, RowsPerFetch);
        var (rows, error) = await answer.Task;
        if (IsOver(visit)) return false;
        if (rows is null) ReportFailure(Refusals.Explain(error, PlayfabHelper.NoConnectionMessage));
        else UpdateGlobalLb(rows);
        return rows is not null;
    }

    protected bool IsOver(CancellationToken visit) => visit.IsCancellationRequested || !IsAlive;

    private async Task Refetch(CancellationToken visit)
    {
        _firstTime = true;
        _globalPlayers.Clear();
        ShowLoading(page: 0);

        var loggedIn = await Backend.EnsureLogin();
        if (IsOver(visit)) return;
        if (loggedIn) SubmitOwnScore();
        else ReportFailure(Backend.LoginFailure);

        if (loggedIn && await FetchRows(0, visit))
        {
            (_firstTime, FetchedAt) = (false, WallClock.Now);
            UpdateData();
        }
        else if (!IsOver(visit))
        {
            ShowPage([], page: 0, hasNext: false, ownRank: "", whenEmpty: lastFailure);
        }
    }

    private async Task TurnWorldPage(int page, CancellationToken visit)
    {
        if (page == PageCount)
        {
            ShowLoading(page);
            if (!await FetchRows(page * RowsPerPage, visit)) page--;
            if (IsOver(visit)) return;
        }

        Refresh(page);
    }

    private void UpdateGlobalLb(Leaderboard rows) => _globalPlayers.AddRange(rows.Entries);

    private void ReportFailure(string message)
    {
        (_firstTime, lastFailure) = (true, message);
        GamePopup.Instance?.ShowNotificationPopup(null, message);
    }

    private void OnBackButtonPressed() => _actionBack?.Invoke();
}
