/*
 * Runs scenarios in separate game processes through ObservedGame and prints the figures that come
 * back. Start, Frames and Popups are the entry points that BenchCommand calls. Frames needs the
 * busiest level, which is found by loading the levels headlessly in this process.
 */
namespace Corvel.Tools;

/// <summary>Measures the real game in its real window. Every scenario gets a freshly started game, in which nothing has warmed up.</summary>
internal static class WindowBench
{
    private const int Starts = 3;

    /// <summary>The options that start the game in the level with the most particles.</summary>
    private static string[] BusiestLevel => field ??= FindBusiestLevel();

    /// <summary>
    /// The median of three starts is the middle one, so a single slow start does not show.
    /// </summary>
    public static void Start() =>
        Figures.Print("menu_s", Enumerable.Range(0, Starts).Select(_ => ObservedGame.Run(Scenarios.Start)["menu_s"]).Median());

    public static void Frames()
    {
        // The first read of BusiestLevel searches the levels and prints a line of its own. Later
        // reads reuse the answer.
        var (level, shop) = (ObservedGame.Run(Scenarios.Level, BusiestLevel), ObservedGame.Run(Scenarios.SkinShop));
        var reloads = ObservedGame.Run(Scenarios.Reloads, BusiestLevel);
        foreach (var name in (string[])["frame_p99_ms", "frame_median_ms", "frame_max_ms"])
        {
            Figures.PrintWorst(name, ("level", level[name]), ("skin_shop", shop[name]));
        }

        // The skin shop scenario idles before it opens the shop, hence the name "menu" here.
        Figures.PrintWorst("idle_bytes_per_tick", ("level", level["idle_bytes_per_tick"]), ("menu", shop["idle_bytes_per_tick"]));
        Figures.PrintWorst("rss_mb", ("level", level["rss_mb"]), ("skin_shop", shop["rss_mb"]), ("reloads", reloads["rss_mb"]));
        foreach (var name in (string[])["reload_ms", "reload_first_ms", "reload_growth_mb"]) Figures.Print(name, reloads[name]);
    }

    public static void Popups() =>
        Figures.PrintWorst("popup_ms", [.. PopupOpeners.All.Keys.Select(popup => (popup, ObservedGame.Run(popup)["popup_ms"]))]);

    private static string[] FindBusiestLevel()
    {
        // Among levels with equally many particles, the first one listed wins.
        var (file, particles) = LevelFiles.All.Select(file => (file, Particles: ParticlesIn(file))).MaxBy(level => level.Particles);
        Figures.Print($"particles.{LevelFiles.NameOf(file)}", particles);
        return ["--level-file", file];
    }

    private static int ParticlesIn(string file)
    {
        using var game = new GameDriver(new GameOptions { LevelFile = file });
        game.WaitUntil(() => game.Site is not null, "the level");
        // One tick runs after the level appears, and the units are counted only then.
        game.Host.Tick();
        return Scenes.FindAll<Unit>().Count();
    }
}
