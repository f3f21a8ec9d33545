/*
 * Drives whole games without a window: hard levels by their stored solutions, a new player's run
 * through the normal levels, script files, and random play by Monkey. The cases come from
 * LevelFiles and from the scripts folder, so a new .play file there becomes a case by itself. In
 * the long run, DeclineOffers has to clear the win panel of offers before Next is clicked.
 */
using Corvel.Desktop;
using Corvel.Platform;

namespace Corvel.Driver.Tests;

/// <summary>Plays the whole game: every level, every script, and a little at random.</summary>
public sealed class GameTests
{
    private static readonly string ScriptFolder = Path.Combine(AppContext.BaseDirectory, "scripts");

    /// <summary>The buttons that turn down what comes up after a win: the request for a rating, and the offer of a skin.</summary>
    private static readonly string[] Refusals = ["PopupRate/Close", "NoThanks"];

    public static TheoryData<string> HardLevels => [.. LevelFiles.All.Where(LevelFiles.IsHard).Select(LevelFiles.NameOf)];

    /// <summary>
    /// Paths are relative to ScriptFolder, which keeps the names of the cases short, and the test
    /// joins them to the folder again.
    /// </summary>
    public static TheoryData<string> Scripts =>
        [.. Directory.EnumerateFiles(ScriptFolder, "*.play", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ScriptFolder, file))];

    /// <summary>The example of docs/architecture.md.</summary>
    [Fact]
    public void One_pull_wins_the_first_level()
    {
        using var game = GameDriver.StartLevel(1);
        game.Pull("door");
        Assert.Equal(Outcome.Win, game.WaitForOutcome());
    }

    [Theory]
    [MemberData(nameof(HardLevels))]
    public void A_hard_level_is_won_by_its_solution(string level)
    {
        using var game = GameDriver.Start(LevelFiles.OptionsFor(level));
        // The null-conditional makes a driver that is in no level fail here with a clear
        // comparison.
        Assert.Equal(level, game.Site?.Level.Name);

        game.Play(game.Site!.Level.Solution);

        Assert.Equal(Outcome.Win, game.WaitForOutcome());
    }

    [Fact]
    public void A_new_player_wins_every_level_in_turn_and_goes_on_into_the_replay_order()
    {
        const int replays = 3;
        using var game = GameDriver.Start();
        var (played, declined) = (new List<int>(), new HashSet<string>());

        game.Click("Play");
        for (var number = 1; number <= Config.MaxLevelCanReach + replays; number++)
        {
            game.Expect($"LEVEL {number:00}");
            game.Solve();
            // The won level is kept from before the click on Next, because its end is the sign
            // that the game has moved on.
            var won = game.Site!;
            played.Add(LevelFiles.NumberOf(won.Level.Name));
            declined.UnionWith(DeclineOffers(game));
            game.Click("Next");
            game.WaitUntil(() => !won.IsAlive, "the next level");
        }

        Assert.Equal(Enumerable.Range(1, Config.MaxLevelCanReach), played[..^replays]);
        // CacheLevels counts from zero and the names of levels from one, so a replay of Level12 is
        // stored as 11.
        Assert.Equal(BridgeData.Instance!.CacheLevels![..replays], played[^replays..].Select(number => number - 1));
        Assert.Empty(BridgeData.Instance.CacheLevels.Intersect(Config.LevelSkips));
        // Both refusals must have been needed at least once, which proves that the run met both
        // offers.
        Assert.Equal(Refusals.Order(), declined.Order());
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_script_plays_to_its_end(string file)
    {
        // The script is parsed before the game starts, because its options decide how to start it.
        // A shot draws into a list that is thrown away, so the drawing code runs but no picture is
        // saved.
        var script = new PlayScript(file, Content.ReadText(Path.Combine(ScriptFolder, file)).Split('\n'),
            saveShot: _ => Stage.Draw(new DrawList()));
        using var game = new GameDriver(GameArguments.Parse(script.Options, file));

        script.Run(game);
    }

    [Theory]
    [InlineData(1, DeviceKind.Desktop, "2026-06-15")]
    [InlineData(2, DeviceKind.Android, "2026-12-24")]
    public void A_monkey_finds_no_fault(int seed, DeviceKind device, string date)
    {
        using var game = new GameDriver(GameArguments.Parse(["--now", date], nameof(date)) with { Seed = seed, Device = device });
        var monkey = new Monkey(game, seed);

        monkey.Play(ticks: 8000);

        // A run without faults would prove little if the monkey had never left the menu.
        Assert.Contains(GameScenes.MainGame, monkey.Visited);
    }

    /// <summary>Watches the win panel play out, and returns the buttons that it took to be left alone with it.</summary>
    private static List<string> DeclineOffers(GameDriver game)
    {
        var clicked = new List<string>();
        // Closing one offer may bring up another, so the loop waits before each look and ends when
        // neither button can be clicked.
        for (game.Wait(3); Refusals.FirstOrDefault(game.CanClick) is { } refusal; game.Wait(3))
        {
            game.Click(refusal);
            clicked.Add(refusal);
        }

        return clicked;
    }
}
