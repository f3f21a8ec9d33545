/*
 * Connects the menu's buttons to the popups and to the start of a level. BindButtons attaches the
 * handlers, and most of them pass straight on to the popup router with a callback for when the
 * popup is done.
 */
namespace Corvel.Game;

// What the menu's buttons do.
public sealed partial class MenuController
{
    /// <summary>
    /// Throws instead of returning null, so a scene built without GamePopup fails with a clear
    /// message at the first press.
    /// </summary>
    private static GamePopup Router => GamePopup.Instance ?? throw new InvalidOperationException("The scene has no popup router.");

    /// <summary>
    /// Also called by PopupHardMode, which sets the mode and the level first. Activating the object
    /// is what shuts the gate and loads the level.
    /// </summary>
    public void OnStartLevelButtonPressed()
    {
        playAnimLoading.SetActive(true);
        SoundManager.Play(sounds => sounds.btnStart);
        SoundManager.Instance?.PlayGameplayBackgroundMusic();
    }

    private static void OnLeaderboardButtonPressed() => Router.ShowRanking(Router.ShowLeaderboard);

    private static void OnFacebookButtonPressed() => Router.ShowOkNotificationPopup(SoundClickButton, SoundClickButton);

    private static void OnDebugButtonPressed() => Router.ShowDebugPopup(SoundClickButton, SoundClickButton);

    private static void OnHardModeButtonPressed() => Router.ShowHardMode(null);

    private static void ShowHardModeNotiPopup() => Router.ShowHardModeNotiPopup(SoundClickButton, () =>
    {
        Utils.isHardMode = true;
        Router.ShowHardMode(null);
    });

    /// <summary>
    /// RefreshProgress is the way back because the pet screen can change what the badges report.
    /// </summary>
    private void OnPetButtonPressed() => Router.ShowPopupEaster(RefreshProgress);

    /// <summary>
    /// Begin calls this after Utils.LoadGameData. The Halloween and Thanksgiving buttons have no
    /// field in the controller, so MenuScene binds them itself.
    /// </summary>
    private void BindButtons()
    {
        btnStartLevel.Bind(OnStartLevelButtonPressed);
        btnLeaderBoard.Bind(OnLeaderboardButtonPressed);
        btnDailyReward.Bind(OnDailyRewaredButtonPressed);
        btnSkinShop.Bind(OnSkinButtonPressed);
        btnCastle.Bind(OnCastleButtonPressed);
        btnSetting.Bind(OnSettingButtonPressed);
        btnPet.Bind(OnPetButtonPressed);
        btnShop.Bind(OnShopButtonPressed);
        btnDebug.Bind(OnDebugButtonPressed);
        btnFacebook.Bind(OnFacebookButtonPressed);
        btnHardMode.Bind(OnHardModeButtonPressed);
        btnEvent.Bind(OnXmasButtonPressed);
    }
}
