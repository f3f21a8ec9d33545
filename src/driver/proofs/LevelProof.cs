namespace Corvel.Driver;

/// <summary>Tries a level file against the rules by playing it in the real game.</summary>
public sealed partial class LevelProof(string file)
{
    private const float UntouchedSeconds = 10;
    private const float SlowHand = 1.5f;

    /// <summary>The levels before this one cannot be lost.</summary>
    private const int FirstDanger = 3;

    /// <summary>The levels before this one teach, and may be won by pulling everything.</summary>
    private const int FirstPuzzle = 6;

    private const int SampledOrders = 24;

    /// <summary>Longer than any fuse or wind-up, so that a level this long at rest will never be decided.</summary>
    private const float FinalRestSeconds = 4;

    private Level Level => field ??= Level.Load(file);

    private List<Move> Actions => [.. Level.Solution.Where(move => move.Kind != MoveKind.Wait)];

    /// <summary>The rules that a level of that name is held to.</summary>
    public static IEnumerable<LevelRule> RulesFor(string file) => Enum.GetValues<LevelRule>().Where(rule => rule switch
    {
        LevelRule.AMistakeLoses => LevelFiles.IsHard(file) || LevelFiles.NumberOf(file) >= FirstDanger,
        LevelRule.AllAtOnceDoesNotWin => LevelFiles.IsHard(file) || LevelFiles.NumberOf(file) >= FirstPuzzle,
        LevelRule.OrderMatters => LevelFiles.IsHard(file),
        _ => true,
    });

    /// <summary>How the level breaks the rule under any of its seeds, on one line; null if it keeps it.</summary>
    public string? FindFault(LevelRule rule) => SeedsFor(rule).Select(seed => FindFault(rule, seed)).FirstOrDefault(fault => fault is not null);

    /// <summary>How the level breaks the rule under that seed, on one line; null if it keeps it. An error in the log breaks every rule.</summary>
    public string? FindFault(LevelRule rule, int seed)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(Level.Idea)) return "it has no idea";
            if (Actions.Count == 0) return "it has no solution";
            return rule switch
            {
                LevelRule.StaysPutUntouched => TryUntouched(),
                LevelRule.SolutionWins => TrySolution(seed, 1, "the solution"),
                LevelRule.SlowSolutionWins => TrySolution(seed, SlowHand, "with waits half as long again, the solution"),
                LevelRule.MistakesDoNotWin => Level.Mistakes.FirstOrDefault(moves => Wins(moves, seed)) is { } moves
                    ? $"the mistake {Listed(moves)} wins{Under(seed)}" : null,
                LevelRule.AMistakeLoses => Level.Mistakes.Any(moves => OutcomeOf(moves) == Outcome.Lose) ? null : "no mistake loses",
                LevelRule.AllAtOnceDoesNotWin => Wins([.. Level.MovesOnOffer]) ? "making all moves at once wins" : null,
                LevelRule.EveryMoveIsNeeded => TryLeavingOut(),
                _ => TryOrders(),
            };
        }
        catch (Exception error) when (error is ContentException or PlayException or LoggedErrorException)
        {
            return string.Join(' ', error.Message.Split('\n', StringSplitOptions.TrimEntries).Take(2));
        }
    }

    private static string Listed(IEnumerable<Move> moves) => $"[{string.Join(", ", moves)}]";

    private GameDriver Launch(int seed = 1) => new(new GameOptions { LevelFile = file, Seed = seed });

    private string? TryUntouched()
    {
        using var game = Launch();
        var leaks = new LeakWatch();
        game.Play([new Move(MoveKind.Wait, Seconds: UntouchedSeconds)]);
        if (!game.IsPlaying) return $"untouched, it ends in {game.WaitForOutcome().InWords()}";
        return leaks.FindFault() is { } leak ? $"untouched, {leak}" : null;
    }

    private string? TrySolution(int seed, float slowness, string description)
    {
        using var game = Launch(seed);
        game.WaitForFirstScreen();
        game.Play(Level.Solution.Select(move => move with { Seconds = move.Seconds * slowness }));
        return game.WaitForOutcome() == Outcome.Win ? null : $"{description} ends in {game.Outcome.InWords()}{Under(seed)}";
    }

    private string? TryLeavingOut()
    {
        foreach (var (index, move) in Level.Solution.Index().Where(entry => entry.Item.Kind != MoveKind.Wait))
        {
            if (Wins([.. Level.Solution.Where((_, other) => other != index)])) return $"the solution wins without \"{move}\"";
        }

        return null;
    }

    private string? TryOrders()
    {
        var orders = SampleOrders();
        var (allowed, untried) = (orders.Count / 4, orders.Count);
        var winners = new List<Move[]>();
        foreach (var order in orders)
        {
            var isDecided = winners.Count > allowed || winners.Count + untried <= allowed;
            if (isDecided) break;
            untried--;

            // The waits keep their places between the moves.
            var next = 0;
            if (Wins([.. Level.Solution.Select(move => move.Kind == MoveKind.Wait ? move : order[next++])])) winners.Add(order);
        }

        if (winners.Count <= allowed) return null;
        return $"more than {allowed} of {orders.Count} orders win: {string.Join(' ', winners.Select(Listed))}";
    }

    /// <summary>Different orders of the solution's moves: all of them, if there are no more than are sampled.</summary>
    private List<Move[]> SampleOrders()
    {
        var (actions, random) = (Actions, new Random(1));
        Move[] Shuffled(int attempt)
        {
            var order = actions.ToArray();
            random.Shuffle(order);
            return order;
        }

        return [.. Enumerable.Range(0, 50 * SampledOrders).Select(Shuffled).DistinctBy(Listed).Take(SampledOrders)];
    }

    private bool Wins(IReadOnlyList<Move> moves) => Wins(moves, seed: 1);

    private bool Wins(IReadOnlyList<Move> moves, int seed) => OutcomeOf(moves, seed) == Outcome.Win;

    private Outcome OutcomeOf(IReadOnlyList<Move> moves, int seed = 1)
    {
        using var game = Launch(seed);
        game.WaitForFirstScreen();
        game.Play(moves);
        var rest = new RestWatch();
        bool IsSettled() => game.Outcome != Outcome.Undecided || (game.IsPlaying && rest.SecondsAtRest > FinalRestSeconds);
        game.Host.WaitUntil(IsSettled, GameDriver.SecondsToDecide);
        return game.Outcome;
    }
}
