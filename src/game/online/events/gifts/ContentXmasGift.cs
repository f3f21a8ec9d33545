namespace Corvel.Game;

/// <summary>The Christmas popup's calendar of gifts, one to claim each day. It shows whole weeks only.</summary>
public sealed class ContentXmasGift : Component
{
    private readonly GiftDayElement[] days;

    private Action? _actionClose;

    public ContentXmasGift(SceneObject tab, XmasPurse purse)
    {
        var content = tab.AddList("Calendar", Place.At(0, -205, Screen.Width, 2 * WeekData.Height)).Content.SceneObject;
        content.AddColumn(spacing: 0);
        days = [.. GiftData.Catalogue.dayGiftDatas.Chunk(WeekData.Days).Where(week => week.Length == WeekData.Days)
            .SelectMany((gifts, week) => WeekData.AddTo(content, week, gifts, purse).giftDayElements)];
    }

    public void Initialized(Action? actionClose)
    {
        _actionClose = actionClose;
        Utils.LoadXmasGift();
    }

    public void OnClose() => _actionClose?.Invoke();

    // The next gift may have fallen due since the tab was last seen.
    protected override void OnEnable()
    {
        foreach (var day in days) day.Refresh();
    }
}
