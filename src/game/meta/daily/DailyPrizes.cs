namespace Corvel.Game;

/// <summary>What the days of the daily reward give, from daily-rewards.yaml.</summary>
public sealed record DailyPrizes(IReadOnlyList<int> Coins, int VideoMultiplier)
{
    /// <summary>The heroes that the first three weeks end with.</summary>
    public static readonly IReadOnlyList<int> WeeklyHeroes = [5, 27, 28];

    public static DailyPrizes Catalogue => Content.Load("daily-rewards.yaml", file => file.ReadAll(prizes =>
        new DailyPrizes(prizes["coins"].Ints(atLeast: Utils.DaysInCycle), prizes.Optional("videoMultiplier")?.Int ?? 3)));
}
