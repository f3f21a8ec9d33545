/*
 * Checks the order in which levels come back once the first run through them is over. Relaunch
 * starts the services and sets a pool of ten levels less the skipped ones; LevelAt then asks
 * BridgeData for an index and reads the level chosen. The order is saved between launches, and a
 * round is one shorter than its pool, so one slot is left unplayed.
 */
namespace Corvel.Game.Tests;

/// <summary>Ten levels, so the replays start at index 10.</summary>
public sealed class ReplayOrderTests : ServicesFixture
{
    [Fact]
    public void A_round_plays_all_but_one_of_the_pool_and_outlasts_retries_and_restarts()
    {
        Relaunch([0, 3]);
        Assert.Equal(9, LevelAt(9));
        // Ten levels less two skipped leave 8, so a round has 7 indexes, 10 to 16, and the next
        // begins at 17.
        var round = Enumerable.Range(10, 7).Select(index =>
        {
            var level = LevelAt(index);
            // The seed differs on each relaunch, so a freshly shuffled order would be likely to
            // give another level.
            Relaunch([0, 3], seed: index);
            Assert.Equal(level, LevelAt(index));
            return level;
        }).ToList();

        Assert.Single(new[] { 1, 2, 4, 5, 6, 7, 8, 9 }.Except(round));
        Assert.Equal(8, Config.MaxLevel);
        Assert.NotEqual(round, Enumerable.Range(17, 7).Select(LevelAt));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(14)]
    public void A_first_request_in_mid_round_makes_an_order_and_the_next_round_a_new_one(int index)
    {
        Relaunch([0, 3]);
        var level = LevelAt(index);
        var order = BridgeData.Instance!.CacheLevels!;
        Assert.Equal([1, 2, 4, 5, 6, 7, 8, 9], order.Order());
        // Index 11 reads slot 1 and index 14 slot 4; asking twice must not move on.
        Assert.Equal((order[index - 10], level), (level, LevelAt(index)));
        LevelAt(17);
        Assert.NotEqual(order, BridgeData.Instance.CacheLevels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(77)]
    public void An_unset_or_vanished_level_moves_to_the_slot_that_is_never_played(int hole)
    {
        Relaunch([]);
        (Data.NgAdd, Data.FlagOutLevel) = (1, 0);
        // Index 12 falls on slot 2, the hole. The later levels move up, so 9 is played there, and
        // the absent 0 ends up in slot 9, the last of ten.
        foreach (var (slot, level) in new[] { 5, 4, hole, 9, 8, 7, 6, 3, 2, 1 }.Index()) Data.SetCacheLevelIndex(slot, level);
        Assert.Equal(9, LevelAt(12));
        Assert.Equal([5, 4, 9, 8, 7, 6, 3, 2, 1, 0], Enumerable.Range(0, 10).Select(Data.GetCacheLevelIndex));
    }

    private void Relaunch(int[] skips, int seed = 1)
    {
        Launch(new GameOptions { Seed = seed }, ticks: 1);
        (Config.Instance.maxLevelCanReach, Config.Instance.levelSkips) = (10, skips);
    }

    private int LevelAt(int index)
    {
        // The call leaves its choice in Utils.realLevelIndex, which is read afterwards.
        Host.Run(() => BridgeData.Instance!.GetLevel(index));
        return Utils.realLevelIndex;
    }
}
