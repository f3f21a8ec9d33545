/*
 * Hides the menu canvas while the castle popup is open; closing the popup shows it again, runs
 * RefreshNotiCastle and saves the data, including what was built.
 */
namespace Corvel.Game;

// The way into the castle, and back.
public sealed partial class MenuController
{
    private void OnCastleButtonPressed()
    {
        ShowCastle();
        SoundClickButton();
    }

    private void ShowCastle()
    {
        canvasMenu.SetActive(false);
        Router.ShowCastlePopup(OnCastleClosed, SoundClickButton, SoundClickButton, ShowShop);
    }

    private void OnCastleClosed()
    {
        canvasMenu.SetActive(true);
        SoundClickButton();
        RefreshNotiCastle();
        DataController.instance.SaveData();
    }
}
