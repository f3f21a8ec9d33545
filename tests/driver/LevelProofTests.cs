/*
 * Spoils one small sound level by replacing text in it, and checks that LevelProof.FindFault
 * returns null for a rule that is kept and a telling message for one that is broken. Write saves
 * the text first, since a proof is made from a file, whose name also decides what RulesFor
 * returns. Replace leaves the text as it is when it finds no match, so a change to Sound must keep
 * the fragments that the tests name. xUnit creates the class anew for each case, which gives it a
 * folder of its own.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Corvel.Driver.Tests;

/// <summary>Each rule must catch a level that breaks it.</summary>
public sealed class LevelProofTests : IDisposable
{
    // A door between the hero and the princess, lava over him, and a pin in the attic that holds nothing.
    private const string Sound = """
        idea: Open the door and leave the lava be.
        quest: save_hostage
        objects:
          - {kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]}
          - {kind: wall, points: [[0, 3.6], [0, -2]]}
          - {kind: pin, id: trap, tip: [0, 0], ring: [-3.2, 0]}
          - {kind: pin, id: attic, tip: [0, 2], ring: [3.2, 2]}
          - {kind: pin, id: door, tip: [0, -2], ring: [0, -4.9], key: true}
          - {kind: lava, area: [-2.5, 0.1, -0.2, 0.6]}
          - {kind: hero, at: [-1.9, -4.25], facing: right}
          - {kind: hostage, at: [1.9, -4.25]}
        solution: [pull door]
        mistakes: [[pull trap]]
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvel-proof-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_sound_level_keeps_the_rules_for_its_place()
    {
        var file = Write(Sound);

        Assert.All(LevelProof.RulesFor(file), rule => Assert.Null(new LevelProof(file).FindFault(rule)));
        // RulesFor gets bare names here, so the name alone sets the count: five rules for Level2,
        // six for Level3 and Level5, seven for Level6 and eight for a hard level.
        string[] names = ["Level2", "Level3", "Level5", "Level6", "HardLevel1"];
        Assert.Equal([5, 6, 6, 7, 8], names.Select(name => LevelProof.RulesFor(name).Count()));
    }

    [Theory]
    [InlineData("tip: [0, 0]", "tip: [-0.6, 0]", LevelRule.StaysPutUntouched, "untouched")]
    [InlineData("lava, area: [-2.5, 0.1, -0.2, 0.6]", "water, area: [2.95, -3, 3.5, -2.5]", LevelRule.StaysPutUntouched, "untouched")]
    [InlineData("[pull door]", "[pull trap, wait 3, pull door]", LevelRule.SolutionWins, "ends in lose")]
    [InlineData("[pull door]", "[pull attic]", LevelRule.SlowSolutionWins, "ends in undecided")]
    [InlineData("[[pull trap]]", "[[pull trap], [pull attic, pull door]]", LevelRule.MistakesDoNotWin, "[pull attic, pull door] wins")]
    [InlineData("[[pull trap]]", "[[pull attic]]", LevelRule.AMistakeLoses, "no mistake loses")]
    [InlineData("kind: lava", "kind: water", LevelRule.AllAtOnceDoesNotWin, "at once wins")]
    [InlineData("[pull door]", "[pull attic, pull door]", LevelRule.EveryMoveIsNeeded, "without \"pull attic\"")]
    [InlineData("[pull door]", "[pull attic, wait 1, pull door]", LevelRule.OrderMatters, "of 2 orders win")]
    [InlineData("kind: lava", "kind: custard", LevelRule.SolutionWins, "Level9.yaml:9")]
    [InlineData("solution: [pull door]", "", LevelRule.SolutionWins, "no solution")]
    public void A_flawed_level_is_caught(string part, string flawed, LevelRule rule, string complaint) =>
        Assert.Contains(complaint, new LevelProof(Write(Sound.Replace(part, flawed))).FindFault(rule));

    /// <summary>A newcomer copies the page's example first, so it must be a sound level as it stands there.</summary>
    [Fact]
    public void The_example_of_the_levels_page_passes_check()
    {
        // The first ".." cancels the name of this source file, and the other two climb from
        // tests/driver to the root.
        var page = File.ReadAllText(Path.Combine(ThisFile(), "../../../docs/levels.md"));
        // The lazy group stops at the first closing fence, so only the page's first yaml block is
        // taken; Singleline lets the dot cross line ends.
        var file = Write(Regex.Match(page, "```yaml\n(.*?)```", RegexOptions.Singleline).Groups[1].Value, "example.yaml");

        // What check asks of a file of that name, and that the mistake loses, as the page says.
        var rules = LevelProof.RulesFor(file).Append(LevelRule.AMistakeLoses);
        Assert.All(rules, rule => Assert.Null(new LevelProof(file).FindFault(rule)));
    }

    [Fact]
    public void A_solution_that_loses_under_some_seeds_is_caught_with_those_seeds()
    {
        // Gas wanders into the princess's room below, and meets the hero there about one time in three.
        const string princess = "  - {kind: hostage, at: [1.9, -4.25]}";
        var file = Write(Sound.Replace("solution: [pull door]", "solution: [wait 4, pull door]")
            .Replace(princess, $"{princess}\n  - {{kind: gas, area: [0.4, 0.5, 2.4, 1.0]}}"));
        var proof = new LevelProof(file);

        // FindFault returns null for a seed under which the solution wins, and OfType drops those,
        // which leaves the losing seeds.
        var faults = LevelProof.SeedsFor(LevelRule.SolutionWins).Select(seed => proof.FindFault(LevelRule.SolutionWins, seed)).OfType<string>();

        // The pattern needs at least two losing seeds, as in "seeds 3 and 7"; a single one would
        // not match.
        Assert.Matches("^the solution ends in lose with seeds [0-9]+(, [0-9]+)* and [0-9]+$", LevelProof.Summary(faults));
    }

    [Fact]
    public void A_leak_is_caught_though_it_harms_nobody()
    {
        // This is the gap of the flawed pin above, but with water, so the leak itself has to be
        // reported and not a death.
        var file = Write(Sound.Replace("tip: [0, 0]", "tip: [-0.6, 0]").Replace("kind: lava", "kind: water"));

        Assert.Contains("leaks to", new LevelProof(file).FindFault(LevelRule.StaysPutUntouched));
    }

    /// <summary>
    /// CallerFilePath is filled in at build time, so the docs page is read from the source tree and
    /// not from the output folder.
    /// </summary>
    private static string ThisFile([CallerFilePath] string path = "") => path;

    /// <summary>
    /// The default name turns up in messages such as "Level9.yaml:9", and a second call with the
    /// same name would overwrite the first file.
    /// </summary>
    private string Write(string yaml, string name = "Level9.yaml")
    {
        var file = Path.Combine(folder.FullName, name);
        File.WriteAllText(file, yaml);
        return file;
    }
}
