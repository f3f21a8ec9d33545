namespace Corvel.Game;

// The way into the settings, and back.
public sealed partial class MenuController
{
    private void OnSettingButtonPressed()
    {
        ShowSetting();
        SoundClickButton();
    }

    private void ShowSetting()
    {
        canvasMenu.SetActive(false);
        Router.ShowSettingPopup(OnSettingClosed, SoundClickButton, SoundClickButton, SoundClickButton);
    }

    private void OnSettingClosed()
    {
        canvasMenu.SetActive(true);
        SoundClickButton();

        // A restore may have brought other coins, buildings and eggs.
        RefreshProgress();
    }
}
