/*
 * Checks that a price and its goods are saved together. Each case clicks its way to a button,
 * records the stored save at every late frame around the final click, then loads each distinct
 * save into a second game and reads its belongings. A write that held the coins taken but not the
 * goods given would appear as a third state.
 */
namespace Corvel.Game.Tests;

/// <summary>What a player finds after the game was killed, and so never got to say goodbye.</summary>
public sealed class SuddenEndTests : MenuFixture
{
    private static DataController Records => DataController.instance;

    /// <summary>Everything that changes hands in a purchase or a claim.</summary>
    private static object Belongings => (
        Utils.currentCoin, Records.TotalSkinUnlocked(), Records.saveCastle[0].star, Records.petDataController.IsUnlocked(0),
        Records.petDataController.GetSegment(0), Utils.IsClaimReward());

    [Theory]
    [InlineData("Skins Hero3/Buy")]
    [InlineData("Castle Build Build0")]
    [InlineData("Pets Hatch0 Upgrade0")]
    [InlineData("Shop FreeCoins")]
    [InlineData("Daily Claim")]
    public void A_price_and_its_goods_reach_the_save_in_one_write_without_leaving_the_screen(string clicks)
    {
        Launch();
        Utils.currentCoin = 5000;
        Records.petDataController.AddEggShard(0, 3);
        foreach (var name in clicks.Split(' ')[..^1]) Game.Click(name);
        Game.Wait(1);

        var (before, saves) = (Belongings, new List<string>());
        Game.Host.World.Hook(Phase.LateFrame, () => saves.Add(Game.Storage.Read(Preferences.FileName)!));
        Game.Click(clicks.Split(' ')[^1]);
        Game.Host.Tick();
        var after = Belongings;

        // Two states must remain, in this order: one from before the click and one from after it.
        Assert.Equal([before, after], saves.Distinct().Select(BelongingsIn).Distinct());
    }

    private static object BelongingsIn(string save)
    {
        var storage = new MemoryStorage();
        storage.Write(Preferences.FileName, save);
        using var next = GameDriver.Start(new GameOptions { Storage = storage });
        // Belongings reads static members, so it is evaluated while the second game still runs.
        return Belongings;
    }
}
