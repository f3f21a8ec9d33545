namespace Corvel.Game;

// The castle screen.
public sealed partial class GamePopup
{
    private readonly Template popupCastlePrefab = PopupCastle.Template;

    /// <param name="actionToShop">Opens the coin shop. It is handed the castle's refresh of its coin total.</param>
    public void ShowCastlePopup(
        Action? actionBack, Action? actionCloseBoard, Action? actionBuild, Action<Action?, Action?, Action?>? actionToShop) =>
        Show<PopupCastle>(ref popupCastleHandler, popupCastlePrefab, popup =>
        {
            Banner.Hide();
            popup.Initialized(Closing(actionBack), actionCloseBoard, actionBuild, actionToShop);
        });
}
