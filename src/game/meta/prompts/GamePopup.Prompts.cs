namespace Corvel.Game;

// The two popups that open by themselves and lead to the store.
public sealed partial class GamePopup
{
    private readonly Template popupRatePrefab = PopupRate.Template;
    private readonly Template popupUpdatePrefab = PopupUpdate.Template;

    /// <summary>For the level scene only: the review lives as long as the level does.</summary>
    public void ShowRatePopup(Action? actionBack, Action? actionOk) =>
        Show<PopupRate>(ref popupRateHandler, popupRatePrefab, popup => popup.Initialized(Closing(actionBack), Closing(actionOk)));

    public void ShowUpdatePopup(string updateDescription, Action? actionBack, Action? actionOk) =>
        Show<PopupUpdate>(ref popupUpdateHandler, popupUpdatePrefab, popup =>
            popup.Initialized(updateDescription, Closing(actionBack), Closing(actionOk)));
}
