namespace Corvel.Game;

// The way into the coin shop, and back.
public sealed partial class MenuController
{
    /// <summary>Opens the coin shop. The callbacks keep the screen beneath it in step with the coins.</summary>
    public void ShowShop(Action? updateCurrency, Action? actionRefreshUnlockAllHero, Action? actionRefreshAllItem)
    {
        Router.ShowShopPopup(OnClosed, updateCurrency, actionRefreshUnlockAllHero);

        void OnClosed()
        {
            SoundClickButton();
            actionRefreshAllItem?.Invoke();
            RefreshNotiCastle();
            RefreshNotiPet();
            DataController.instance.SaveData();
        }
    }

    private void OnShopButtonPressed() => ShowShop(null, null, null);
}
