using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>
/// The one way to open a popup. Each scene has its own router, which builds a popup on first use and keeps it.
/// The Show operations are in the other parts of this class, beside the popups they open.
/// </summary>
public sealed partial class GamePopup : Singleton<GamePopup>
{
    // Each is empty until its popup is first asked for.
    public IUniPopupHandler? popupSettingHandler, popupRateHandler, popupUpdateHandler, popupShopHandler, popupDebugHandler;
    public IUniPopupHandler? popupSkinHandler, popupCastleHandler, popupDailyRewardHandler, popupPetHandler, popupAchievementHandler;
    public IUniPopupHandler? popupHardModeHandler, popupHardModeNotiHandler;
    public IUniPopupHandler? popupLeaderboardHandler, popupPumpkinHandler, popupLoginHandler, popupFlagHander;
    public IUniPopupHandler? popupHalloweenHandler, popupThanksgivingHandler, popupXmasHandler, popupCollectTop100Handler;
    public IUniPopupHandler? popupHalloweenEndHander, popupOkNotificationHandler, popupOkCloseHandler;

    private readonly Canvas canvas;
    private UniPopup? _uniPopup;

    private GamePopup(Canvas canvas) => this.canvas = canvas;

    public static Template Template { get; } = new("GamePopup", root => root.Add(new GamePopup(root.AddCanvas())));

    /// <summary>The parent of every popup.</summary>
    public Canvas Canvas => canvas;

    public UniPopup Popup => _uniPopup ??= new UniPopup();

    public bool IsAnyShowing => _uniPopup is { Count: > 0 };

    public static bool IsShowing(IUniPopupHandler? handler) => handler is { ThisGameObject.ActiveSelf: true };

    /// <summary>Closes the top popup, if there is one.</summary>
    public void Hide()
    {
        if (IsAnyShowing) Popup.Hide();
    }

    /// <summary>The callback for a button that closes its popup and then does what the opener asked for.</summary>
    private Action Closing(Action? then) => () =>
    {
        Hide();
        then?.Invoke();
    };

    /// <summary>Sets a popup up while it is still inactive, and shows it on top. False, and nothing done, if it already shows.</summary>
    private bool Show<T>(ref IUniPopupHandler? handler, Template template, Action<T> initialize) where T : UniPopupBase
    {
        if (IsShowing(handler)) return false;
        handler ??= template.Build().Hidden().Spawn(canvas.SceneObject).Require<T>();
        initialize((T)handler);
        Popup.Show(handler);
        return true;
    }
}
