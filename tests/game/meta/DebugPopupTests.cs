/*
 * Types values into the debug popup and confirms them, then checks the stored coins, the socks,
 * the level label and the pet badge.
 */
namespace Corvel.Game.Tests;

/// <summary>The developers' popup.</summary>
public sealed class DebugPopupTests : MenuFixture
{
    /// <summary>
    /// A negative level and a coin total that is no number both end up as 0.
    /// </summary>
    [Theory]
    [InlineData("2", "750", 2, 750)]
    [InlineData("-4", "many", 0, 0)]
    public void The_debug_popup_sets_and_saves_what_was_typed(string level, string coins, int expectedLevel, int expectedCoins)
    {
        // The level and coins start at 1 and 40, values no case expects, so an ignored entry
        // cannot pass. Level index 2 then shows as "LEVEL 3".
        Launch(new GameOptions { Debug = true });
        (Utils.CurrentLevel, Utils.currentCoin) = (1, 40);
        Game.Click("Debug");
        (string, string)[] entries = [("LevelIndex", level), ("CoinTotal", coins), ("Socks", "7"), ("PetId", "1"), ("Shards", "4")];
        foreach (var (input, text) in entries)
        {
            Game.Click(input);
            Game.Type(text);
        }

        Game.Click("Ok");

        Assert.Equal((expectedCoins, 7), (Data.Store.GetInt(DataParam.TOTALCOIN), Data.CurrentXmasSocks));
        Assert.Equal(($"LEVEL {expectedLevel + 1}", true), (Menu.txtLevel.Text, Menu.notiPet.ActiveSelf));
    }
}
