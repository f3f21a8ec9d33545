/*
 * Opens the hard level picker and its announcement through the shared Show.
 */
namespace Corvel.Game;

// The picker of the hard levels, and the notice that announces them.
public sealed partial class GamePopup
{
    private readonly Template popupHardModePrefab = PopupHardMode.Template;
    private readonly Template popupHardModeNotiPrefab = PopupHardModeNoti.Template;

    /// <summary>
    /// The picker takes no second action, because choosing a level runs the same close action
    /// before it starts the level.
    /// </summary>
    public void ShowHardMode(Action? actionBack) =>
        Show<PopupHardMode>(ref popupHardModeHandler, popupHardModePrefab, popup => popup.Initialized(Closing(actionBack)));

    public void ShowHardModeNotiPopup(Action? actionBack, Action? actionOk) =>
        Show<PopupHardModeNoti>(ref popupHardModeNotiHandler, popupHardModeNotiPrefab,
            popup => popup.Initialized(Closing(actionBack), Closing(actionOk)));
}
