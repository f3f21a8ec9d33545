/*
 * Starts two coin flights half a second apart on one generator inside a running level. Each flight
 * writes an "o" per coin and a "!" at its end into its own text, so a mixed-up callback would
 * show.
 */
namespace Corvel.Game.Tests;

/// <summary>Coins that fly from a prize to a counter.</summary>
public sealed class CoinFlightTests : LevelFlowFixture
{
    [Fact]
    public void Overlapping_coin_flights_each_report_their_own_coins()
    {
        Start();
        var canvas = Manager.canvasUI;
        var coins = CoinGeneration.AddTo(canvas, "Coins", Theme.Icon("coin"), canvas);
        coins.overlay = canvas.AddChild("Overlay");
        var (first, second) = ("", "");
        Game.Run(() => coins.GenerateCoin(() => first += "o", () => first += "!", canvas, null, 3));
        Game.Wait(0.5f);
        Game.Run(() => coins.GenerateCoin(() => second += "o", () => second += "!", null, null, 2));

        Game.WaitUntil(() => first.EndsWith('!'));
        // The second flight is still in the air, so the end of the first must not switch off the
        // overlay they share.
        Assert.True(coins.overlay.ActiveSelf);
        Game.Wait(2);
        Assert.Equal(("ooo!", "oo!", false), (first, second, coins.overlay.ActiveSelf));
        Assert.Empty(coins.SceneObject.Children);
    }
}
