/*
 * Joins a counter plate, a flight of pieces and a PrizeCounter for coins, and the same for socks.
 * A payment goes to the PrizeCounter, which credits and saves it before the pieces fly to the
 * plate.
 */
namespace Corvel.Game;

/// <summary>The coin and sock counters that the wheel and the day gifts pay into.</summary>
public sealed class XmasPurse
{
    /// <summary>
    /// Caps the pieces, not the amount: 250 coins fly as 10 pieces that count 1 each, and the last
    /// also brings the other 240. Six coins fly as 6.
    /// </summary>
    private const int CoinsInFlight = 10;

    private readonly SceneObject objectCoin, objectSocks;
    private readonly PrizeCounter coins, socks;

    /// <summary>Whatever is on the page by now is what the prizes fly over.</summary>
    public XmasPurse(SceneObject page)
    {
        var (coin, sock, season) = (Theme.Icon("coin"), EventLook.Christmas.Currency, SeasonalEvent.Christmas);
        var coinPlate = page.AddCoinCounter("Coins", Place.Top(-116, -296, 244, 76), coin);
        var sockPlate = page.AddCoinCounter("Socks", Place.Top(168, -296, 244, 76), sock);
        var coinGeneration = CoinGeneration.AddTo(page, "FlyingCoins", coin, coinPlate.Coin.SceneObject);
        var socksGeneration = CoinGeneration.AddTo(page, "FlyingSocks", sock, sockPlate.Coin.SceneObject);
        (objectCoin, objectSocks) = (coinPlate.SceneObject, sockPlate.SceneObject);
        coins = new PrizeCounter(coinPlate.Total, coinGeneration, () => Utils.currentCoin, amount => Utils.currentCoin += amount);
        // Socks use the event's own delegates, so prizes raise the total that the milestones
        // measure.
        socks = new PrizeCounter(sockPlate.Total, socksGeneration, season.Collected, season.Earn);
    }

    public void Show(bool shown)
    {
        // Refresh leaves out what is still in the air, so switching tabs during a flight does not
        // show the prize early.
        coins.Refresh();
        socks.Refresh();
        objectCoin.SetActive(shown);
        objectSocks.SetActive(shown);
    }

    /// <inheritdoc cref="Payout"/>
    public void GenerateCoin(int number, SceneObject from, Action? landed) =>
        coins.Pay(number, Math.Min(number, CoinsInFlight), from, landed);

    /// <inheritdoc cref="Payout"/>
    public void GenerateSocks(int number, SceneObject from, Action? landed) => socks.Pay(number, number, from, landed);
}
