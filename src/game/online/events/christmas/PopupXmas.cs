/*
 * Builds the Christmas page with its three tabs and switches between them. The constructor creates
 * the hidden contents, then the tabs, then the purse that the gifts and the wheel share.
 * Initialized must run before the tabs are used, as it hands on the close action and loads the
 * gift state. A tab's ValueChanged leads to its OnTab method, which calls ShowOnly.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The Christmas screen, with a tab each for its milestones, its day gifts and its lucky wheel.</summary>
public sealed class PopupXmas : UniPopupBase
{
    private readonly ContentXmasEvent contentXmasEvent;
    private readonly ContentXmasGift contentXmasGift;
    private readonly LuckySpinPopup luckySpin;
    private readonly SceneObject luckySpinObject;
    private readonly XmasPurse purse;
    private readonly SkinReveal popupReceiveSkin;
    private readonly UniButton btnClose;
    private readonly UniTap btnTabEvent, btnTabGift, btnTabLuckySpin;

    private Action? _actionClose;

    private PopupXmas(SceneObject root)
    {
        (var page, btnClose) = EventLook.Christmas.AddPage(root);
        var (milestones, gifts) = (AddContent("Milestones"), AddContent("Gifts"));
        luckySpinObject = AddContent("LuckySpin");

        var tabs = new ToggleGroup();
        btnTabEvent = AddTab(page, tabs, -1, "TabEvent", "PRIZES", Theme.Icon("fir"), OnTabEvent);
        btnTabGift = AddTab(page, tabs, 0, "TabGifts", "GIFTS", Theme.Icon("gift"), OnTabGift);
        btnTabLuckySpin = AddTab(page, tabs, 1, "TabWheel", "WHEEL", Sprite.Load("events/wheel#icon"), OnTabLucky);

        // Comes after the contents, because flying prizes pass over what is already on the page,
        // and before the two components that take the purse.
        purse = new XmasPurse(page);
        contentXmasEvent = milestones.Add(new ContentXmasEvent(milestones, btnClose));
        contentXmasGift = gifts.Add(new ContentXmasGift(gifts, purse));
        luckySpin = luckySpinObject.Add(new LuckySpinPopup(luckySpinObject, purse, page));
        popupReceiveSkin = new SkinReveal(page);

        SceneObject AddContent(string name) => page.AddUi(name, Place.Fill()).Hidden();
    }

    public static Template Template { get; } = new(nameof(PopupXmas), root => root.Add(new PopupXmas(root)));

    public void Initialized(Action? actionClose)
    {
        _actionClose = actionClose;
        // Loads the saved gift state, which the calendar's cells read when their tab is enabled.
        contentXmasGift.Initialized(actionClose);
        luckySpin.Init(DisplayReceiveSkin, actionClose);
        // If this tab is already on, the assignment below does not change it and may raise no
        // event, so its content is opened directly.
        if (btnTabEvent.IsOn) OnTabEvent(true);
        (btnTabEvent.IsOn, btnTabGift.IsOn, btnTabLuckySpin.IsOn) = (true, false, false);
    }

    public void OnTabEvent(bool changed)
    {
        // Switching tabs also reports the one that goes off, with false; the tab that goes on does
        // the work.
        if (!changed) return;
        contentXmasEvent.Initialized(_actionClose);
        ShowOnly(contentXmasEvent);
    }

    public void OnTabGift(bool changed)
    {
        if (!changed) return;
        ShowOnly(contentXmasGift);
        // The tabs share one close button, so it has to be bound again to the content now on show.
        btnClose.Bind(contentXmasGift.OnClose);
    }

    public void OnTabLucky(bool changed)
    {
        if (!changed) return;
        ShowOnly(luckySpin);
        btnClose.Bind(luckySpin.Close);
        luckySpin.Show();
    }

    public void DisplayReceiveSkin(string skinName) => popupReceiveSkin.Show(skinName);

    private static UniTap AddTab(SceneObject page, ToggleGroup tabs, int slot, string name, string text, Sprite icon, Action<bool> changed)
    {
        var tab = page.AddTab(name, Place.Bottom(slot * 346, 62, 336, 140), text, tabs);
        tab.Face().AddIcon("Icon", Place.Left(74, 2, 92, 92), icon);
        (tab.Text.Rect.Place, tab.Text.Size) = (Place.Fill(124, 8, 24, 12), 46);
        tab.ValueChanged += changed;
        return tab;
    }

    private void ShowOnly(Component content)
    {
        foreach (var tab in new Component[] { contentXmasEvent, contentXmasGift, luckySpin }) tab.SceneObject.SetActive(tab == content);
        // The milestone tab shows its own sock total, so the purse is hidden there.
        purse.Show(content != contentXmasEvent);
    }
}
