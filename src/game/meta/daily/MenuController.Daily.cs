/*
 * Hides the menu while the daily reward is open and brings it back afterwards, with its warning
 * and castle badge checked again.
 */
namespace Corvel.Game;

// The way into the daily reward, and back.
public sealed partial class MenuController
{
    public void ShowDailyReward(Action? updateCurrency)
    {
        canvasMenu.SetActive(false);
        warningDailyReward.SetActive(false);
        Router.ShowDailyRewardPopup(OnDailyRewardClosed, null, SoundClickButton, Router.GrantDailyHero, updateCurrency);
    }

    private void OnDailyRewaredButtonPressed()
    {
        ShowDailyReward(null);
        SoundClickButton();
    }

    private void OnDailyRewardClosed()
    {
        // The menu stays hidden if the skin shop is showing when the reward closes.
        canvasMenu.SetActive(!GamePopup.IsShowing(Router.popupSkinHandler));
        SoundClickButton();
        CheckDisplayWarningDailyGift();
        RefreshNotiCastle();
    }
}
