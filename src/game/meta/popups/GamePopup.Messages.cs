namespace Corvel.Game;

// The popups that tell or ask the player something.
public sealed partial class GamePopup
{
    private readonly Template popupNotificationPrefab = PopupNotification.Template;
    private readonly Template popupOkNotificationPrefab = PopupOkNotification.Template;
    private readonly Template popupOkCloseNotificationPrefab = PopupOkCloseNotification.Template;

    public void ShowNotificationPopup(Action? actionOk, string message) =>
        Show<PopupNotification>(ref popupHalloweenEndHander, popupNotificationPrefab,
            popup => popup.Initialized(Closing(actionOk), message));

    /// <summary>Invites the player to the fan page.</summary>
    public void ShowOkNotificationPopup(Action? actionBack, Action? actionOk) =>
        Show<PopupOkNotification>(ref popupOkNotificationHandler, popupOkNotificationPrefab,
            popup => popup.Initialized(Closing(actionBack), Closing(actionOk)));

    /// <summary>Compares the local progress with the cloud's, and asks before one overwrites the other.</summary>
    public void ShowOkCloseNotification(
        Action? actionRestore, Action? actionBackup, string message, string title,
        int serverLevel, int serverCoin, int serverTotalSkin, string titleRight, string titleLeft, bool isBackup) =>
        Show<PopupOkCloseNotification>(ref popupOkCloseHandler, popupOkCloseNotificationPrefab, popup => popup.Initialized(
            Closing(isBackup ? actionBackup : actionRestore), Hide, message, title,
            serverLevel, serverCoin, serverTotalSkin, titleRight, titleLeft, isBackup));
}
