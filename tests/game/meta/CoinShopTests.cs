/*
 * Watches rewarded videos from the coin shop on a phone with either ad network, then closes the
 * shop and reads the saved total.
 */
namespace Corvel.Game.Tests;

/// <summary>The coins that a video pays.</summary>
public sealed class CoinShopTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coin_shop_pays_for_a_whole_video_on_either_network_and_saves_as_it_closes(bool secondNetwork)
    {
        using var phone = new Phone(secondNetwork);
        phone.Game.Click("Shop");
        // One second of video pays nothing and four seconds pay 500. The coins are running totals,
        // so the order of the two matters.
        foreach (var (watched, coins) in new[] { (1f, 0), (4f, 500) })
        {
            phone.Game.WaitUntil(() => RewardedVideo.IsReady);
            phone.WatchVideo("FreeCoins", watched);
            Assert.Equal(coins, Utils.currentCoin);
        }

        phone.Game.Click("Close");
        // Reads the store and not the running total, which proves that closing the shop saved it.
        Assert.Equal(500, Data.Store.GetInt(DataParam.TOTALCOIN));
    }
}
