namespace Corvel.Game;

// The pet screen.
public sealed partial class GamePopup
{
    private readonly Template popupEasterPrefab = PopupEaster.Template;

    /// <summary>Its shop button leads through the controller of whichever scene it is in.</summary>
    public void ShowPopupEaster(Action? actionBack) => Show<PopupEaster>(ref popupPetHandler, popupEasterPrefab, popup =>
        popup.Initialized(Closing(actionBack), MenuController.instance is { } menu ? menu.ShowShop : GameManager.instance.ShowShop));
}
