/*
 * Opens the developers' popup through the shared Show, wrapping both callbacks in Closing before
 * the popup receives them.
 */
namespace Corvel.Game;

// The developers' popup.
public sealed partial class GamePopup
{
    private readonly Template popupDebugPrefab = PopupDebug.Template;

    public void ShowDebugPopup(Action? actionBack, Action? actionOk) =>
        Show<PopupDebug>(ref popupDebugHandler, popupDebugPrefab, popup => popup.Initialized(Closing(actionBack), Closing(actionOk)));
}
