/*
 * Opens the coin shop through Show, passing the caller's callbacks to PopupShop.Initialized with
 * the closing one wrapped by Closing.
 */
namespace Corvel.Game;

// The coin shop.
public sealed partial class GamePopup
{
    private readonly Template popupShopPrefab = PopupShop.Template;

    public void ShowShopPopup(Action? actionBack, Action? actionUpdateCurrentcy, Action? actionRefreshUnlockHero) =>
        Show<PopupShop>(ref popupShopHandler, popupShopPrefab, popup =>
            popup.Initialized(Closing(actionBack), actionUpdateCurrentcy, actionRefreshUnlockHero));
}
