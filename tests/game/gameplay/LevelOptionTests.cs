/*
 * Starts the game straight at a level, by number or by file, and checks how much of an existing
 * save it moves. Each test first calls Save, which sets progress in a short game on the shared
 * storage, and then starts the game under test on that same storage.
 */
namespace Corvel.Game.Tests;

/// <summary>What going straight to a level does to the save.</summary>
public sealed class LevelOptionTests
{
    private readonly MemoryStorage storage = new();

    [Theory]
    [InlineData(1, 3, 4)]
    [InlineData(30, 3, 30)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 3, 4)]
    public void A_win_moves_only_a_save_that_is_new_or_at_that_level(int saved, int played, int savedAfter)
    {
        // The rows count levels from one and the save from zero. A new save (1) or one at the
        // played level (3) moves to 4, while 30 and 2 stay.
        Save(() => Utils.CurrentLevel = saved - 1);
        using var game = GameDriver.Start(new GameOptions { Storage = storage, Level = played });
        game.Solve();
        game.Click("Next");
        game.Expect($"LEVEL 0{played + 1}");
        game.WaitForLevel();
        game.Click("Home");
        game.WaitUntil(() => game.CanClick("Play"));
        Assert.Equal(savedAfter, Utils.CurrentLevel + 1);
        game.Restart();
        Assert.Equal((savedAfter, 100), (Utils.CurrentLevel + 1, Utils.currentCoin));
    }

    [Fact]
    public void Winning_a_level_file_skips_none_of_the_games_own_levels()
    {
        Save(() => Utils.CurrentLevel = 9);
        using var game = GameDriver.Start(new GameOptions { Storage = storage, LevelFile = LevelFiles.Resolve("Level1") });
        game.Solve();
        game.Restart();
        Assert.Equal(9, Utils.CurrentLevel);
    }

    [Fact]
    public void An_earlier_hard_level_closes_none_that_a_win_has_opened()
    {
        Save(() => (Utils.MaxHardLevel, Utils.CurrentHardLevel) = (4, 5));
        using var game = GameDriver.Start(new GameOptions { Storage = storage, HardLevel = 1 });
        // The highest index rises from 4 to 5, because the save already stood at 5 and going back
        // to index 0 would otherwise close it.
        Assert.Equal((0, 5), (Utils.CurrentHardLevel, Utils.MaxHardLevel));
    }

    private void Save(Action progress)
    {
        // The game is disposed when the method returns, so progress has to run before that to
        // reach the storage.
        using var game = new GameDriver(new GameOptions { Storage = storage });
        progress();
    }
}
