namespace Corvel.Game;

// The daily reward.
public sealed partial class GamePopup
{
    private readonly Template popupDailyrewardPrefb = PopupDailyReward.Template;

    /// <inheritdoc cref="PopupDailyReward.Initialized"/>
    public void ShowDailyRewardPopup(
        Action? actionBack, Action? actionClaimByVideo, Action? actionClaim, Action<int>? actionSpecial, Action? actionUpdateCurrency) =>
        Show<PopupDailyReward>(ref popupDailyRewardHandler, popupDailyrewardPrefb, popup =>
            popup.Initialized(Closing(actionBack), actionClaimByVideo, actionClaim, actionSpecial, actionUpdateCurrency));

    /// <summary>Unlocks the hero of a seventh day: through his cell if the skin shop has been built, so that it shows there.</summary>
    public void GrantDailyHero(int id)
    {
        MenuController.SoundClickButton();
        if (popupSkinHandler is PopupSkin shop) shop.SkinShopItems[id].Unlock();
        else SkinShopItem.Unlock(id);
    }
}
