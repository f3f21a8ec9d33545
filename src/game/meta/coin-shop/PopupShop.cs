/*
 * Lays out the coin shop and pays coins for a watched video. The template builds the panel and
 * gives its parts to the component, and Initialized then takes the opener's callbacks and binds
 * the buttons. Each change of coins goes through UpdateCurrencyDisplay, which also tells the
 * opener, so both counters move together. Closing runs the opener's callback first and OnClose
 * second.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The coin shop, where a video pays coins. Whoever opens it saves them when it closes.</summary>
public sealed class PopupShop : UniPopupBase
{
    public required UniButton btnClose, btnAdsFree;
    public required Label txtCurrency, txtValueFreeAds;
    public required SceneObject fetch, chest;
    public required CoinGeneration flyingCoins;
    /// <summary>
    /// Both the printed amount and the payment read this. The text is written in Initialized, so a
    /// new value must be set before that.
    /// </summary>
    public int valueWatchVideo = 500;

    private Action? _actionClose, _actionUpdateCurreny;

    public static Template Template { get; } = new(nameof(PopupShop), root =>
    {
        var panel = root.AddDialog("COIN SHOP", 900, 1240, Tone.Gold);
        var coins = panel.AddCoinCounter("Coins", Place.Top(10, -186, 360, 84));
        var window = panel.AddWell("Window", Place.At(0, 30, 740, 640), Tone.Night);
        window.AddRays(0, 40, 600);
        window.AddIcon("Bag", Place.At(-230, -50, 200, 200), Theme.Icon("coin-bag"));
        window.AddIcon("Pile", Place.At(230, -56, 200, 200), Theme.Icon("coin-pile"));
        var chest = window.AddUi("Chest", Place.At(0, 50, 400, 400));
        chest.AddIcon("Picture", Place.Fill(), Theme.Icon("coin-chest")).SceneObject.Moving(new IdleMotion { Pulse = 0.025f });
        window.AddSparkles(Place.At(0, 70, 620, 420), 8);
        var free = panel.AddVideoButton("FreeCoins", Place.Bottom(0, 196, 520, 160), "FREE", Tone.Green, Theme.Icon("gift"));
        root.Add(new PopupShop
        {
            txtCurrency = coins.Total,
            txtValueFreeAds = window.AddText("Amount", Place.Bottom(0, 96, 600, 130), size: 104, color: Theme.Highlight),
            chest = chest,
            btnAdsFree = free,
            fetch = free.AddVideoMarker(),
            btnClose = panel.AddCloseButton(),
            flyingCoins = CoinGeneration.AddTo(root, "FlyingCoins", Theme.Icon("coin"), coins.Coin.SceneObject),
        });
    });

    /// <summary>Runs after the close callback, at every closing until it is replaced.</summary>
    public Action? OnClose { get; set; }

    /// <param name="actionRefreshUnlockAllHero">Never run: nothing on sale here unlocks a hero.</param>
    public void Initialized(Action? actionClose, Action? actionUpdateCurrency, Action? actionRefreshUnlockAllHero)
    {
        (_actionClose, _actionUpdateCurreny) = (actionClose, actionUpdateCurrency);
        txtValueFreeAds.Text = $"+{valueWatchVideo}";
        btnClose.Bind(OnCloseButtonPressed);
        btnAdsFree.Bind(OnAdsFreeButtonPressed);
        // The callbacks must be stored by now, because this call also runs the opener's currency
        // callback once at opening.
        UpdateCurrencyDisplay();
    }

    /// <summary>
    /// Refreshes the counter here and then the opener's, if it gave a callback. It reads the total,
    /// so change the coins first.
    /// </summary>
    public void UpdateCurrencyDisplay()
    {
        txtCurrency.Text = $"{Utils.currentCoin}";
        _actionUpdateCurreny?.Invoke();
    }

    protected override void OnFrame() => RewardedVideo.UpdateMarker(fetch);

    /// <summary>
    /// With MenuController.ShowShop as the opener, the first call refreshes the menu's badges and
    /// saves, so OnClose acts on coins that are already stored.
    /// </summary>
    private void OnCloseButtonPressed()
    {
        _actionClose?.Invoke();
        OnClose?.Invoke();
    }

    /// <summary>
    /// The reward is paid inside the callback, not on the press. With 200 coins and the default
    /// value, the total becomes 700 before the counters are redrawn. The flying coins start at the
    /// chest and are only for show: they add nothing to the total.
    /// </summary>
    private void OnAdsFreeButtonPressed() => RewardedVideo.Show(() =>
    {
        Utils.currentCoin += valueWatchVideo;
        UpdateCurrencyDisplay();
        SoundManager.Play(sounds => sounds.Reward);
        chest.Transform.PunchScale(new Vector2(0.14f), 0.4f);
        flyingCoins.GenerateCoin(SoundManager.PlayCoin, null, chest);
    });
}
