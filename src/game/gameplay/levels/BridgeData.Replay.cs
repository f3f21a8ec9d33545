using Halvorn.Utility;

namespace Corvel.Game;

// Past the last level, the levels come round again in a saved order that is shuffled anew for every round.
public sealed partial class BridgeData
{
    /// <summary>The replay order, as level indices. 0 marks a slot as unset, so the first level is never replayed for long.</summary>
    public int[]? CacheLevels { get; private set; }

    private static List<int> ShuffledPool()
    {
        var pool = Enumerable.Range(0, Config.MaxLevelCanReach).ToList();
        pool.Shuffle();
        return [.. pool.Except(Config.LevelSkips)];
    }

    private static bool IsInPool(int level) => level >= 0 && level < Config.MaxLevelCanReach && !Config.LevelSkips.Contains(level);

    private int ReplayedLevel(int levelIndex)
    {
        var order = CacheLevels ??= RestoreOrder();
        Data.NgAdd = 1;

        // A round leaves its last slot out.
        var slot = (levelIndex - Config.MaxLevelCanReach) % (Config.MaxLevel - 1);
        var isFirstOrder = order.All(level => level == 0);
        if (isFirstOrder || (slot == 0 && Data.FlagOutLevel == 0)) Store(ShuffledPool());
        else if (slot != 1 && order.Contains(0)) Store(order.Where(level => level != 0).Union(ShuffledPool()));

        // The flag keeps a retry of a round's first level from shuffling again; past that level it has done its job.
        if (slot == 1 || (isFirstOrder && slot > 0)) Data.FlagOutLevel = 0;
        return CacheLevels[slot];
    }

    /// <summary>The saved order. A level that a newer version of the game has dropped from the pool reads as unset.</summary>
    private static int[] RestoreOrder()
    {
        Config.MaxLevel = Enumerable.Range(0, Config.MaxLevelCanReach).Count(IsInPool);
        if (Config.MaxLevel < 2) throw new ContentException("config.yaml", "levelSkips leaves fewer than two levels to replay");
        return [.. Enumerable.Range(0, Config.MaxLevel).Select(Data.GetCacheLevelIndex).Select(level => IsInPool(level) ? level : 0)];
    }

    private void Store(IEnumerable<int> order)
    {
        CacheLevels = [.. order];
        foreach (var (slot, level) in CacheLevels.Index()) Data.SetCacheLevelIndex(slot, level);
        Data.FlagOutLevel = 1;
    }
}
