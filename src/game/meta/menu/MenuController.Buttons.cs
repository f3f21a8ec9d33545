namespace Corvel.Game;

// What the menu's buttons do.
public sealed partial class MenuController
{
    private static GamePopup Router => GamePopup.Instance ?? throw new InvalidOperationException("The scene has no popup router.");

    public void OnStartLevelButtonPressed()
    {
        playAnimLoading.SetActive(true);
        SoundManager.Play(sounds => sounds.btnStart);
        SoundManager.Instance?.PlayGameplayBackgroundMusic();
    }

    public void OnHalloweenButtonPressed()
    {
        if (!Data.IsHalloweenStarted) Router.ShowNotificationPopup(SoundClickButton, "Halloween event\nstart in Oct 10");
    }

    public void OnThankGivingButtonPressed()
    {
        if (!Data.IsThankGivingStarted) Router.ShowNotificationPopup(SoundClickButton, "Thanksgiving event\nstart in Nov 15");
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

    private void BindButtons()
    {
        btnStartLevel.Bind(OnStartLevelButtonPressed);
        btnLeaderBoard.Bind(OnLeaderboardButtonPressed);
        btnDailyReward.Bind(OnDailyRewaredButtonPressed);
        btnSkinShop.Bind(OnSkinButtonPressed);
        btnCastle.Bind(OnCastleButtonPressed);
        btnSetting.Bind(OnSettingButtonPressed);
        btnShop.Bind(OnShopButtonPressed);
        btnDebug.Bind(OnDebugButtonPressed);
        btnFacebook.Bind(OnFacebookButtonPressed);
        btnHardMode.Bind(OnHardModeButtonPressed);
        btnEvent.Bind(OnXmasButtonPressed);
    }

    private void OnXmasButtonPressed()
    {
        if (!Data.IsChirstmassStarted) Router.ShowNotificationPopup(SoundClickButton, "No event started yet!");
    }
}
