/*
 * Opens the settings popup through Show and passes the caller's actions to Initialized, with only
 * the back action wrapped by Closing.
 */
namespace Corvel.Game;

// The settings.
public sealed partial class GamePopup
{
    private readonly Template popupSettingPrefab = PopupSetting.Template;

    public void ShowSettingPopup(Action? actionBack, Action? actionSound, Action? actionMusic, Action? actionVibrate) =>
        Show<PopupSetting>(ref popupSettingHandler, popupSettingPrefab, popup =>
            popup.Initialized(Closing(actionBack), actionSound, actionMusic, actionVibrate));
}
