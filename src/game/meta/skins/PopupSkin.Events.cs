namespace Corvel.Game;

// The way from a cell to the event that gives its skin, and back.
public sealed partial class PopupSkin
{
    public void OnHalloweenButtonPressed() => OpenEvent(SkinEvent.Halloween, (_, _) => { });

    public void OnThanksgivingButtonPressed() => OpenEvent(SkinEvent.Thanksgiving, (_, _) => { });

    public void OnXmasButtonPressed() => OpenEvent(SkinEvent.Christmas, (_, _) => { });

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
