namespace Corvel.Game;

// The way from a cell to the event that gives its skin, and back.
public sealed partial class PopupSkin
{
    public void OnHalloweenButtonPressed() => OpenEvent(SkinEvent.Halloween, (router, back) => router.ShowHalloweenPopup(back));

    public void OnThanksgivingButtonPressed() => OpenEvent(SkinEvent.Thanksgiving, (router, back) => router.ShowThanksgivingPopup(back));

    public void OnXmasButtonPressed() => OpenEvent(SkinEvent.Christmas, (router, back) => router.ShowPopupXmas(back));

    internal Action OpenerOf(SkinEvent season) => season == SkinEvent.Halloween ? OnHalloweenButtonPressed
        : season == SkinEvent.Thanksgiving ? OnThanksgivingButtonPressed
        : OnXmasButtonPressed;

    private void OpenEvent(SkinEvent season, Action<GamePopup, Action> show)
    {
        if (GamePopup.Instance is not { } router) return;
        if (season.IsRunning()) show(router, () => RefreshBack(season));
        else router.ShowNotificationPopup(null, "No event started yet!");
    }

    /// <summary>The event may have paid coins, and unlocked and selected skins.</summary>
    private void RefreshBack(SkinEvent season)
    {
        MenuController.instance?.RefreshNotiEvent(season.IsClaimed);
        CompleteGroups();
        foreach (var cell in skinShopItems.Where(cell => SkinEvent.Of(cell.Info) == season)) cell.RefreshPurchaseButton();
        RefreshCoins();
        ShowSelection();
    }
}
