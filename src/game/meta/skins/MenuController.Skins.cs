/*
 * Hides the menu canvas while the skin shop is open, and on closing shows it again and refreshes
 * the castle's notification.
 */
namespace Corvel.Game;

// The way into the skin shop, and back.
public sealed partial class MenuController
{
    private void OnSkinButtonPressed()
    {
        ShowSkinShop();
        SoundClickButton();
    }

    private void ShowSkinShop()
    {
        canvasMenu.SetActive(false);
        // The null leaves purchases by video without a callback.
        Router.ShowSkinPopup(OnSkinShopClosed, SoundClickButton, ShowDailyReward, ShowShop, null);
    }

    private void OnSkinShopClosed()
    {
        canvasMenu.SetActive(true);
        SoundClickButton();
        RefreshNotiCastle();
    }
}
