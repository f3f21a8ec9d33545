/*
 * Drives the real game from within through a WindowPlayer and collects named figures in one
 * dictionary. Play picks a scenario by name, awaits it, adds the peak memory and returns the
 * dictionary, which ObservedGame writes out as JSON. The scenarios share helpers that wait, watch
 * frames and store their results under fixed keys, so running the same helper twice in one
 * scenario would overwrite its figures. WindowBench reads those keys by name, so both sides must
 * change together.
 */
using System.Diagnostics;

namespace Corvel.Tools;

/// <summary>What is played and measured inside an <see cref="ObservedGame"/>.</summary>
internal sealed class Scenarios(WindowPlayer player)
{
    public const string Start = "start", SkinShop = "skin-shop", Level = "level", Reloads = "reloads";

    private const int TimedReloads = 10, CountedReloads = 200;
    private const int Flings = 8, MostSecondsToSettle = 15;
    private const double Megabyte = 1 << 20;

    private readonly Dictionary<string, double> figures = [];

    /// <summary>
    /// Looked up afresh at each read, which lets the reload methods tell a new level from the one
    /// they remembered.
    /// </summary>
    private static LevelSite? Site => MapLevelManager.Instance.IfAlive()?.Get<LevelSite>();

    private static GameManager Manager => GameManager.instance;

    private static bool IsPlaying => Site is not null && Manager.gameState == GameManager.GAMESTATE.PLAYING && !Ui.Covers(Vector2.Zero);

    /// <param name="name">One of the constants here, or the name of a popup in <see cref="PopupOpeners"/>.</param>
    public static async Task<Dictionary<string, double>> Play(string name, WindowPlayer player)
    {
        var scenarios = new Scenarios(player);
        // Any other name is taken for a popup's, and one that is not in that table throws.
        await (name switch
        {
            Start => scenarios.ReachMenu(),
            SkinShop => scenarios.ScrollSkinShop(),
            Level => scenarios.PlayLevel(),
            Reloads => scenarios.Reload(),
            _ => scenarios.OpenPopup(PopupOpeners.All[name]),
        });
        // Read last, because the peak covers the process from its start to this moment.
        scenarios.figures["rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        return scenarios.figures;
    }

    private static double SettledMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / Megabyte;
    }

    private async Task ReachMenu()
    {
        await player.UntilReachable("Play");
        // Counts from the start of the process, so loading the runtime is included. StartTime is
        // local time, and so has to be compared with Now, not UtcNow.
        figures["menu_s"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    private async Task OpenPopup(Action<GamePopup> open)
    {
        await ReachMenu();
        await player.Wait(0.5f);
        World.Current.Post(() => open(GamePopup.Instance!));
        // The first frame counts whole and later ones only by their excess: with ticks of 20 ms,
        // frames of 90, 25 and 12 ms give 90 + 5 + 0 = 95.
        var frames = await player.Watch(() => player.Wait(0.5f));

        // A popup fades in, so some of its art is first needed in its later frames. What those overrun by counts as well.
        figures["popup_ms"] = frames[0].Milliseconds + frames[1..].Sum(frame => Math.Max(0, frame.Milliseconds - 1000 * Clock.TickSeconds));
    }

    private async Task ScrollSkinShop()
    {
        await ReachMenu();
        // Idling is measured before the shop opens, so this figure describes the menu.
        await Idle();
        await player.Click("Skins");
        await player.Wait(1);
        var list = Scenes.Find("HeroList")!.Rect().ScreenBounds;
        var (low, high) = (list.At(new Vector2(0.5f, 0.1f)), list.At(new Vector2(0.5f, 0.9f)));
        await TimeFrames(async () =>
        {
            // Sixteen swipes: the first eight run from the low point to the high one, and the
            // other eight run back.
            for (var i = 0; i < 2 * Flings; i++)
            {
                await (i < Flings ? player.Swipe(low, high, frames: 20) : player.Swipe(high, low, frames: 20));
                await player.Wait(0.25f);
            }
        });
    }

    private async Task PlayLevel()
    {
        await player.Until(() => IsPlaying, "the level");
        // Settling comes before idling, or moving liquid would count towards the idle figure.
        await Settle();
        await Idle();
        await TimeFrames(Solve);
        await player.Wait(2);
    }

    private async Task Reload()
    {
        await player.Until(() => IsPlaying, "the level");
        var reloads = new List<double>();
        while (reloads.Count < TimedReloads) reloads.Add(await Replay());
        (figures["reload_ms"], figures["reload_first_ms"]) = (reloads.Median(), reloads[0]);

        // The baseline is taken after the timed reloads, so what they allocated once and kept is
        // not taken for growth.
        var before = SettledMegabytes();
        for (var i = 0; i < CountedReloads; i++) await ReplayAtOnce();
        figures["reload_growth_mb"] = SettledMegabytes() - before;
    }

    /// <summary>Liquids take some seconds to come to rest, and gas never does.</summary>
    private async Task Settle()
    {
        // Ends at the first check that finds every velocity exactly zero, or after 15 waits, which
        // is what stops it in a level with gas.
        for (var second = 0; second < MostSecondsToSettle && Scenes.FindAll<Body>().Any(body => body.Velocity != default); second++)
        {
            await player.Wait(1);
        }
    }

    private async Task Idle()
    {
        await player.Wait(1);
        var start = Clock.UnscaledTime;
        var frames = await player.Watch(() => player.Wait(3));
        // Divides by the time that really passed, not by the 3 seconds asked for: 3.1 seconds at
        // 50 ticks a second would make 155 ticks.
        figures["idle_bytes_per_tick"] = frames.Sum(frame => frame.Bytes) / ((Clock.UnscaledTime - start) * Clock.TicksPerSecond);
    }

    private async Task TimeFrames(Func<Task> play)
    {
        // Of 200 frames the 99th percentile is the one at index 198, the second longest. With 100
        // frames or fewer it equals the maximum.
        var times = (await player.Watch(play)).ConvertAll(frame => frame.Milliseconds);
        (figures["frame_median_ms"], figures["frame_p99_ms"], figures["frame_max_ms"]) = (times.Median(), times.Percentile(99), times.Max());
    }

    private async Task Solve()
    {
        foreach (var move in Site!.Level.Solution)
        {
            // A move for which the level gives no gesture is skipped. Gestures are in world
            // coordinates and are converted as each move is made.
            if (move.Kind == MoveKind.Wait) await player.Wait(move.Seconds);
            else if (Site.GestureOf(move) is { } gesture)
                await player.Swipe(Camera.Main.WorldToScreen(gesture.From), Camera.Main.WorldToScreen(gesture.To), frames: 3);
        }

        await player.Until(() => Manager.IsPanelShown, "the level's end");
    }

    /// <summary>The milliseconds from letting go of the replay button to the first frame with the new level in it.</summary>
    private async Task<double> Replay()
    {
        await player.Click("Replay");
        // The old level is remembered only after the click, so the replacement must not have
        // happened by then. A moment without any level does not end the wait.
        var (old, clock) = (Site, Stopwatch.StartNew());
        await player.Until(() => Site is { } site && site != old, "the new level");
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Neither waits for the gate to open nor keeps to the clock, which saves minutes.</summary>
    private async Task ReplayAtOnce()
    {
        var old = Site;
        World.Current.Post(Manager.OnReplay);
        // The condition does work as well as testing: each check advances the world by two ticks.
        await player.Until(() =>
        {
            World.Current.Tick();
            World.Current.Tick();
            return Site is { } site && site != old;
        }, "the new level");
    }
}
