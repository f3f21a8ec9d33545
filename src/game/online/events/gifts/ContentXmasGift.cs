namespace Corvel.Game;

/// <summary>The Christmas popup's calendar of gifts, one to claim each day. It shows whole weeks only.</summary>
public sealed class ContentXmasGift : Component
{
    private readonly GiftData giftData = GiftData.Catalogue;
    private readonly Template weekPrefab = WeekData.Template;
    private readonly XmasPurse purse;
    private readonly GiftDayElement[] days;

    private Action? _actionClose;

    public ContentXmasGift(SceneObject tab, XmasPurse purse)
    {
        this.purse = purse;
        var content = tab.AddList("Calendar", Place.At(0, -205, Screen.Width, 2 * WeekData.Height)).Content.SceneObject;
        content.AddColumn(spacing: 0);
        days = [.. Enumerable.Range(0, giftData.dayGiftDatas.Count / WeekData.Days)
            .SelectMany(_ => weekPrefab.Instantiate(content).Require<WeekData>().giftDayElements)];
    }

    public void Initialized(Action? actionClose)
    {
        _actionClose = actionClose;
        Utils.LoadXmasGift();
    }

    public void GenerateCoin(int number, SceneObject from, Action? landed) => purse.GenerateCoin(number, from, landed);

    public void GenerateSocks(int number, SceneObject from, Action? landed) => purse.GenerateSocks(number, from, landed);

    public void OnClose() => _actionClose?.Invoke();

    // The next gift may have fallen due since the tab was last seen.
    protected override void OnEnable()
    {
        foreach (var (day, cell) in days.Index()) cell.Refresh(giftData.dayGiftDatas[day], day, GenerateCoin, GenerateSocks);
    }
}
