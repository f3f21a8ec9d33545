namespace Corvel.Game;

/// <summary>The coin and sock counters that the wheel and the day gifts pay into.</summary>
public sealed class XmasPurse
{
    private const int CoinsInFlight = 10;

    private readonly SceneObject counters;
    private readonly PrizeCounter coins, socks;

    /// <summary>Whatever is on the page by now is what the prizes fly over.</summary>
    public XmasPurse(SceneObject page)
    {
        var look = EventLook.Christmas;
        counters = page.AddUi("Counters", Place.Top(26, -296, 540, 76));
        coins = Add("Coins", -1, Theme.Icon("coin"), () => Utils.currentCoin, amount => Utils.currentCoin += amount);
        socks = Add("Socks", 1, look.Currency, look.Season.Collected, look.Season.Earn);

        PrizeCounter Add(string name, int side, Sprite icon, Func<int> total, Action<int> credit)
        {
            var counter = counters.AddCoinCounter(name, Place.At(side * 142, 0, 244, 76), icon);
            return new PrizeCounter(counter.Total, CoinGeneration.AddTo(page, $"Flying{name}", icon, counter.Coin.SceneObject), total, credit);
        }
    }

    public void Show(bool shown)
    {
        coins.Refresh();
        socks.Refresh();
        counters.SetActive(shown);
    }

    public void GenerateCoin(int number, SceneObject from, Action? landed = null) =>
        coins.Pay(number, Math.Min(number, CoinsInFlight), from, landed);

    public void GenerateSocks(int number, SceneObject from, Action? landed = null) => socks.Pay(number, number, from, landed);
}
