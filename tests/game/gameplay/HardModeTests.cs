/*
 * Starts a hard level directly, kills the hero and takes the button back to the normal levels,
 * checking the level, the indexes and the logged start event.
 */
namespace Corvel.Game.Tests;

/// <summary>The way into a hard level and out again.</summary>
public sealed class HardModeTests
{
    [Fact]
    public void A_hard_level_is_loaded_by_its_own_number_and_a_loss_offers_the_way_back()
    {
        using var game = GameDriver.Start(new GameOptions { HardLevel = 2, Device = DeviceKind.Android });
        game.Expect("HARD LEVEL 02");
        Assert.Equal(("HardLevel2", 1), (game.Site!.Level.Name, Utils.MaxHardLevel));
        Assert.Contains("hard_level_start level_name=\"level_2\"", game.Storage.Read(RecordedAnalytics.FileName));

        game.Run(() => PlayerManager.instance!.OnDeath(EDieReason.Normal));
        game.Click("ToNormal");
        game.Expect(" LEVEL 01");
        // Indexes count from zero, so hard level 2 is index 1, and leaving hard mode keeps it.
        Assert.Equal(("Level1", false, 1), (game.Site!.Level.Name, Utils.isHardMode, Utils.CurrentHardLevel));
    }
}
