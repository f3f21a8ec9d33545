/*
 * Leads from a skin's cell to its seasonal event, and brings the shop up to date afterwards.
 * OpenerOf picks a season's handler, which goes through OpenEvent and gives the event popup the
 * matching refresh method as its callback.
 */
namespace Corvel.Game;

// The way from a cell to the event that gives its skin, and back.
public sealed partial class PopupSkin
{
    public void OnHalloweenButtonPressed() => OpenEvent(SkinEvent.Halloween, router => router.ShowHalloweenPopup(RefreshBackHalloween));

    public void OnThanksgivingButtonPressed() =>
        OpenEvent(SkinEvent.Thanksgiving, router => router.ShowThanksgivingPopup(RefreshBackThanksgiving));

    public void OnXmasButtonPressed() => OpenEvent(SkinEvent.Christmas, router => router.ShowPopupXmas(RefreshBackXmas));

    public void RefreshBackHalloween() => RefreshBack(SkinEvent.Halloween);

    public void RefreshBackThanksgiving() => RefreshBack(SkinEvent.Thanksgiving);

    public void RefreshBackXmas() => RefreshBack(SkinEvent.Christmas);

    /// <summary>
    /// Christmas is the fallback, so a further season needs its own branch here.
    /// </summary>
    internal Action OpenerOf(SkinEvent season) => season == SkinEvent.Halloween ? OnHalloweenButtonPressed
        : season == SkinEvent.Thanksgiving ? OnThanksgivingButtonPressed
        : OnXmasButtonPressed;

    private static void OpenEvent(SkinEvent season, Action<GamePopup> show)
    {
        // Without a popup router the press does nothing, not even show the notice.
        if (GamePopup.Instance is not { } router) return;
        if (season.IsRunning()) show(router);
        else router.ShowNotificationPopup(null, "No event has started yet!");
    }

    /// <summary>The event may have paid coins, and unlocked and selected skins.</summary>
    private void RefreshBack(SkinEvent season)
    {
        MenuController.instance?.RefreshNotiEvent(season.IsClaimed);
        // Must precede the refreshes below, which should see the whole group unlocked: if hero 34
        // was won, this unlocks 32 and 33 as well.
        CompleteGroups();
        foreach (var cell in skinShopItems.Where(cell => SkinEvent.Of(cell.Info) == season)) cell.RefreshPurchaseButton();
        RefreshCoins();
        ShowSelection();
    }
}
