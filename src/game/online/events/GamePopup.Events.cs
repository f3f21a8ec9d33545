/*
 * Opens the event popups through Show, which is handed the popup's handler field by reference, its
 * template, and a callback that runs Initialized on the popup. The caller's back action goes
 * through Closing first, so the popup receives the wrapped action and not actionBack itself.
 */
namespace Corvel.Game;

// The screens of the seasonal events.
public sealed partial class GamePopup
{
    private readonly Template popupHalloweenPrefab = PopupHalloween.Template;
    private readonly Template popupThanksgivingPrefab = PopupThanksgiving.Template;
    private readonly Template popupXmasPrefab = PopupXmas.Template;

    public void ShowHalloweenPopup(Action? actionBack) =>
        Show<PopupHalloween>(ref popupHalloweenHandler, popupHalloweenPrefab, popup => popup.Initialized(Closing(actionBack)));

    public void ShowThanksgivingPopup(Action? actionBack) =>
        Show<PopupThanksgiving>(ref popupThanksgivingHandler, popupThanksgivingPrefab, popup => popup.Initialized(Closing(actionBack)));

    public void ShowPopupXmas(Action? actionBack) =>
        Show<PopupXmas>(ref popupXmasHandler, popupXmasPrefab, popup => popup.Initialized(Closing(actionBack)));

    /// <summary>Does nothing: <see cref="ShowPumpkinRank"/> serves Christmas too.</summary>
    public void ShowChirstmasRank()
    {
    }
}
