/*
 * Opens the castle, hero, shop, pet and Christmas screens through GamePopup and brings the level
 * up to date when they close. BindMenuButtons wires the buttons once from OnStart, and each press
 * passes callbacks to a popup. Closing comes back through BackFromScreen, or through BackAndSave
 * for the castle and the shop, which also writes the data. Without a GamePopup no screen opens.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

// The buttons that open the menu's screens over a level, and their badges.
public sealed partial class GameManager
{
    public UniButton btnCastle = null!, btnHero = null!, btnToShop = null!, btnPet = null!, btnXmas = null!;
    public SceneObject notiCastle = null!, notiPet = null!, notiXmas = null!;

    public void OnCastleButtonPressed()
    {
        ShowCastle();
        SoundClickButton();
    }

    /// <summary>
    /// ShowShop goes along as a callback, so the shop can be opened from within the castle screen.
    /// </summary>
    public void ShowCastle() => GamePopup.Instance?.ShowCastlePopup(BackAndSave, SoundClickButton, SoundClickButton, ShowShop);

    public void OnHeroButtonPressed()
    {
        ShowSkinShop();
        SoundClickButton();
    }

    public void ShowSkinShop() => GamePopup.Instance?.ShowSkinPopup(BackFromScreen, SoundClickButton, ShowDailyReward, ShowShop, null);

    public void ShowDailyReward(Action? actionUpdateCurrency)
    {
        // The router is needed twice, to show the popup and to supply GrantDailyHero as its
        // callback, so a missing one ends the method here.
        if (GamePopup.Instance is not { } router) return;
        router.ShowDailyRewardPopup(BackFromScreen, null, SoundClickButton, router.GrantDailyHero, actionUpdateCurrency);
    }

    /// <summary>
    /// Only the coin display needs refreshing here. The last null adds nothing to BackAndSave,
    /// which stays the sole closing callback.
    /// </summary>
    public void OnToShopButtonPressed() => ShowShop(OnUpdateCoin, null, null);

    /// <summary>Opens the coin shop. The callbacks keep the screen beneath it in step with the coins.</summary>
    public void ShowShop(Action? updateCurrency, Action? actionRefreshUnlockAllHero, Action? actionRefreshAll) =>
        GamePopup.Instance?.ShowShopPopup(BackAndSave + actionRefreshAll, updateCurrency, actionRefreshUnlockAllHero);

    public void OnPetButtonPressed() => GamePopup.Instance?.ShowPopupEaster(CallbackEaster);

    public void OnXmasButtonPressed() => GamePopup.Instance?.ShowPopupXmas(CallbackXmas);

    public void CallbackEaster() => BackFromScreen();

    public void CallbackXmas() => BackFromScreen();

    /// <summary>
    /// One true entry is enough to light the badge, and an empty result leaves it off.
    /// </summary>
    public void RefreshNotiCastle() => notiCastle.SetActive(DataController.instance.CheckCastleNotification().Contains(true));

    public void RefreshNotiPet() => notiPet.SetActive(DataController.instance.petDataController.HasNotification());

    public void RefreshNotiXmas() => notiXmas.SetActive(EventBadge.IsDue(Data.GetStatusRewardXmas));

    /// <summary>What follows the closing of any of the screens: each may have changed the coins, the badges or the hero's look.</summary>
    public void BackFromScreen()
    {
        SoundClickButton();
        RefreshBadges();
        OnUpdateCoin();
        // Badges and coins are refreshed even when no hero exists; only the look needs one.
        if (PlayerManager.instance is not { } hero) return;
        // The hero keeps his state in the level: after holy water he gets the skin that
        // TransformSuperMan returns, otherwise the chosen skin is applied with or without the
        // sword.
        if (hero.IsTakeHolyWater) hero.saPlayer.SetSkin(hero.TransformSuperMan());
        else hero.ChangeSkin(hero.IsTakeSword);
    }

    public void BackAndSave()
    {
        // Saving comes last, after the screen's changes have been shown.
        BackFromScreen();
        DataController.instance.SaveData();
    }

    private void ShowRate() => GamePopup.Instance?.ShowRatePopup(SoundClickButton, SoundClickButton);

    private void BindMenuButtons()
    {
        btnCastle.Bind(OnCastleButtonPressed);
        btnHero.Bind(OnHeroButtonPressed);
        btnToShop.Bind(OnToShopButtonPressed);
        btnPet.Bind(OnPetButtonPressed);
        btnXmas.Bind(OnXmasButtonPressed);
        // The two conditions are independent, so both buttons, one or neither may be visible.
        btnXmas.SceneObject.SetActive(Data.IsChirstmassStarted);
        btnPet.SceneObject.SetActive(!Data.IsThankGivingStarted);
        RefreshBadges();
    }

    /// <summary>
    /// Runs when the buttons are bound, after a screen closes and after a win, since each can
    /// change what is due.
    /// </summary>
    private void RefreshBadges()
    {
        RefreshNotiCastle();
        RefreshNotiPet();
        RefreshNotiXmas();
    }
}
