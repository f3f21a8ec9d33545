/*
 * Opens the skin shop through Show, hiding the banner before the popup is set up. The caller's
 * actions go to Initialized as they are, except the back action, which Closing wraps.
 */
namespace Corvel.Game;

// The skin shop.
public sealed partial class GamePopup
{
    private readonly Template popupSkinPrefab = PopupSkin.Template;

    /// <inheritdoc cref="PopupSkin.Initialized"/>
    public void ShowSkinPopup(
        Action? actionBack, Action? actionBuyByCoin, Action<Action>? actionDailyReward,
        Action<Action?, Action?, Action?>? actionToShop, Action? actionBuyByVideo) =>
        Show<PopupSkin>(ref popupSkinHandler, popupSkinPrefab, popup =>
        {
            Banner.Hide();
            popup.Initialized(Closing(actionBack), actionBuyByCoin, actionDailyReward, actionToShop, actionBuyByVideo);
        });
}
