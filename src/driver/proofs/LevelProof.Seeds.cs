using System.Text.RegularExpressions;

namespace Corvel.Driver;

// Chance plays a part in every outcome: gas wanders and particles differ in size. So the rules that a player meets whatever he
// does are tried under many seeds, and a fault is told with the seeds that show it.
public sealed partial class LevelProof
{
    /// <summary>
    /// How many seeds those rules are tried under. A solution that loses one time in ten still wins under all of them 28 times in 100,
    /// and one that loses one time in five, 7 times in 100.
    /// </summary>
    public const int Seeds = 12;

    /// <summary>The seeds that a rule is tried under: a solution must win whatever the seed, and the other rules ask one each.</summary>
    public static IEnumerable<int> SeedsFor(LevelRule rule) =>
        rule is LevelRule.SolutionWins or LevelRule.SlowSolutionWins ? Enumerable.Range(1, Seeds) : [1];

    /// <summary>Faults on one line. One that several seeds show is told once, with all of them: "… with seeds 4, 9 and 12".</summary>
    public static string Summary(IEnumerable<string> faults)
    {
        var told = faults.Select(fault => WithSeed().Match(fault) is { Success: true } found
            ? (Text: fault[..found.Index], Seed: found.Groups["seed"].Value)
            : (Text: fault, Seed: null));
        return string.Join("; ", told.GroupBy(fault => fault.Text, fault => fault.Seed).Select(fault => fault.Key + SeedsInWords([.. fault.OfType<string>()])));
    }

    private static string SeedsInWords(string[] seeds) => seeds switch
    {
        [] => "",
        [var seed] => $" with seed {seed}",
        [.. var most, var last] => $" with seeds {string.Join(", ", most)} and {last}",
    };

    /// <summary>A fault that chance plays a part in is told with the seed that shows it.</summary>
    private static string Under(int seed) => $" with seed {seed}";

    [GeneratedRegex(" with seed (?<seed>[0-9]+)$")]
    private static partial Regex WithSeed();
}
