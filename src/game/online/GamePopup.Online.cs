using Halvorn.UniUI;

namespace Corvel.Game;

// The rankings, the name entry and the sign-in dialog.
public sealed partial class GamePopup
{
    private readonly Template popupLeaderboardPrefab = PopupLeaderboard.Template;
    private readonly Template popupRankHalloweenPrefab = PopupRankHalloween.Template;
    private readonly Template popupLoginPrefab = PopupLogin.Template;
    private readonly Template popupFlagPrefab = PopupFlag.Template;

    private IUniPopupHandler? popupSignInHandler;

    /// <summary>Opens a ranking, by way of the name entry while the player has no name.</summary>
    public void ShowRanking(Action showRanking)
    {
        if (Data.UserName == "") ShowPopupLogin(showRanking);
        else showRanking();
    }

    public void ShowLeaderboard()
    {
        if (Show<PopupLeaderboard>(ref popupLeaderboardHandler, popupLeaderboardPrefab, popup => popup.Initialized(Hide))
            && BridgeData.Instance!.IsUserBanned())
        {
            ShowNotificationPopup(
                null, "<size=50>It looks like your name has been banned!\nPlease contact us on our fan page for support.</size>");
        }
    }

    /// <summary>The ranking of the running event, whichever that is.</summary>
    public void ShowPumpkinRank() =>
        Show<PopupRankHalloween>(ref popupPumpkinHandler, popupRankHalloweenPrefab, popup => popup.Initialized(Hide));

    public void ShowPopupLogin(Action? actionOpenPopup) =>
        Show<PopupLogin>(ref popupLoginHandler, popupLoginPrefab, popup => popup.Initialized(() => HideDownTo(popup), actionOpenPopup));

    public void ShowFlagPopup() => Show<PopupFlag>(ref popupFlagHander, popupFlagPrefab, popup => popup.Initialize(Hide));

    public void ShowSignIn(Action<SignInOutcome> onOutcome) =>
        Show<PopupSignIn>(ref popupSignInHandler, PopupSignIn.Template, popup => popup.Initialized(outcome =>
        {
            HideDownTo(popup);
            onOutcome(outcome);
        }));

    /// <summary>For a popup that closes on the backend's answer, by when another may have opened above it.</summary>
    private void HideDownTo(IUniPopupHandler popup)
    {
        while (Popup.HasPoup(popup)) Hide();
    }
}
