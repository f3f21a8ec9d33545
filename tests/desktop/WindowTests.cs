/*
 * Starts the desktop program on a virtual screen and compares what it shows with pictures taken
 * from a headless GameDriver inside the test process. Click and Play work out a position from the
 * twin's scene, click there in the window, and only then make the same move in the twin, whose
 * scene may change with it. Expect lets the twin run on and waits for the window to show what the
 * twin drew.
 */
using Corvel.Driver;
using Corvel.Game;

namespace Corvel.Desktop.Tests;

/// <summary>
/// Plays the real program in a real window. A headless twin makes the same moves, and so tells where to click and what to expect.
/// </summary>
public sealed class WindowTests : IDisposable
{
    private const string Today = "2026-06-15T12:00:00";

    private readonly VirtualScreen screen;
    private readonly DirectoryInfo data;
    private readonly GameDriver twin;

    public WindowTests()
    {
        // The skip is thrown before anything is created, so no server or folder is left behind
        // where the tools are missing.
        Assert.SkipUnless(VirtualScreen.IsInstalled, VirtualScreen.WhyNot);
        (screen, data, twin) = (new VirtualScreen(), Directory.CreateTempSubdirectory("corvel-data-"), GameDriver.Start());
    }

    public void Dispose()
    {
        twin.Dispose();
        screen.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void A_player_wins_level_one_closes_the_game_and_comes_back_to_the_same_level_and_coins()
    {
        using (var game = Launch())
        {
            Expect(game, "the menu");
            Assert.Equal((540, 960), (game.Area.Width, game.Area.Height));
            Click(game, "Play", seconds: "0");
            Expect(game, "level 1");
            Play(game, twin.Site!.Level.Solution);
            Assert.Equal(Outcome.Win, twin.WaitForOutcome());
            Expect(game, "the win panel");
            Assert.Equal((0, ""), game.WaitForExit(signal: "TERM"));
        }

        // The twin goes back to its start as well, to match the second launch of the program.
        twin.Restart();
        // Utils is static, so the value is kept here before the driver below loads the program's
        // saved data into it.
        var earned = Utils.currentCoin;
        using (var game = Launch())
        {
            Expect(game, "the menu");
            game.Resize(1200, 700);
            Expect(game, "the menu in a wide window");
            Click(game, "Play", seconds: "0.2");
            Expect(game, "level 2");
            Assert.Equal((0, ""), game.WaitForExit(signal: "TERM"));
        }

        using var saved = GameDriver.Start(new GameOptions { DataDirectory = data.FullName });
        Assert.True(earned > 0);
        Assert.Equal((1, earned), (Utils.CurrentLevel, Utils.currentCoin));
    }

    [Fact]
    public void A_player_loses_a_level_tries_again_and_has_the_window_taken_away()
    {
        using var game = Launch("--level", "3");
        // CurrentLevel counts from zero, so 2 is level 3, which the program is given as an option.
        Utils.CurrentLevel = 2;
        twin.Click("Play");
        Expect(game, "level 3");
        Play(game, twin.Site!.Level.Mistakes[0]);
        Assert.Equal(Outcome.Lose, twin.WaitForOutcome());
        Expect(game, "the lose panel");
        Click(game, "Retry", seconds: "0");
        Expect(game, "level 3 anew");
        game.DestroyWindow();
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Fact]
    public void The_loading_bar_fills_and_the_menu_takes_over()
    {
        const int BarRow = 850;
        var lengths = new List<int>();
        using var game = Launch();
        game.WaitFor(() =>
        {
            using var shown = screen.Read(game.Area);
            var gold = Enumerable.Range(0, shown.Width).Count(x => shown.GetPixel(x, BarRow) is { Red: > 230, Green: > 170, Blue: < 110 });
            if (gold > lengths.LastOrDefault()) lengths.Add(gold);
            // Only growing lengths are listed, and the pattern needs three of them: 120, 260, 410
            // passes, but 120, 410 does not, as a bar that jumps to its end has not been seen to
            // fill.
            return lengths is [< 300, _, .., > 300];
        }, () => $"the bar was seen at these lengths only: {string.Join(", ", lengths)}", pauseMilliseconds: 5);
        Expect(game, "the menu");
    }

    private GameProcess Launch(params string[] options) =>
        new(screen, ["--data-dir", data.FullName, "--now", Today, "--seed", "1", .. options]);

    private void Play(GameProcess game, IEnumerable<Move> moves)
    {
        foreach (var move in moves)
        {
            // The window runs in real time, so a wait has to be slept through here, while the twin
            // makes it in its own time below.
            if (move.Kind == MoveKind.Wait) Thread.Sleep(TimeSpan.FromSeconds(move.Seconds));
            else game.Click(Camera.Main.WorldToScreen(twin.Site!.GestureOf(move)!.Value.From), seconds: "0");
            twin.Make(move);
        }
    }

    private void Click(GameProcess game, string button, string seconds)
    {
        game.Click(Scenes.Find(button)!.Rect().Center, seconds);
        twin.Click(button);
    }

    private void Expect(GameProcess game, string what)
    {
        var area = game.Area;
        // The twin waits six times, 6 × 3.7 = 22.2 in all, before the window is looked at, which
        // gives WaitToShow six moments of the same screen to compare with.
        game.WaitToShow(what, [.. Enumerable.Range(0, 6).Select(_ =>
        {
            twin.Wait(3.7f);
            using var picture = TestCamera.Take(area.Width, area.Height);
            return picture.Pixels;
        })]);
    }
}
