using Corvel.Desktop;
using Corvel.Platform;

namespace Corvel.Driver.Tests;

/// <summary>Plays the whole game: every level, every script, and a little at random.</summary>
public sealed class GameTests
{
    private static readonly string ScriptFolder = Path.Combine(AppContext.BaseDirectory, "scripts");

    public static TheoryData<string> Levels => [.. LevelFiles.All.Select(LevelFiles.NameOf)];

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
    [MemberData(nameof(Levels))]
    public void A_level_is_won_by_its_solution(string level)
    {
        using var game = GameDriver.Start(LevelFiles.OptionsFor(level));
        Assert.Equal(level, game.Site?.Level.Name);

        game.Play(game.Site!.Level.Solution);

        Assert.Equal(Outcome.Win, game.WaitForOutcome());
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_script_plays_to_its_end(string file)
    {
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

        Assert.Contains(GameScenes.MainGame, monkey.Visited);
    }
}
