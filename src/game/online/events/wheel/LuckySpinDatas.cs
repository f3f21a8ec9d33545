namespace Corvel.Game;

/// <summary>What the lucky wheel saves.</summary>
public static class LuckySpinDatas
{
    private const string Key = "lucky_spin_time_start";

    /// <summary>The local time of the last free spin, as the current culture writes it; empty before the first.</summary>
    public static string LuckySpinTimeStart { get => Data.Store.GetString(Key); set => Data.Store.SetString(Key, value); }

    /// <summary>The whole seconds left of a wait that began with the last free spin. A time that does not parse counts as none.</summary>
    public static long SecondsLeftOf(TimeSpan wait) =>
        DateTime.TryParse(LuckySpinTimeStart, out var start) ? Math.Max(0, (long)(wait - (WallClock.Now - start)).TotalSeconds) : 0;
}
