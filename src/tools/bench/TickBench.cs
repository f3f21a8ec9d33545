using System.Diagnostics;

namespace Corvel.Tools;

/// <summary>What a headless tick costs while water pours into lava.</summary>
internal static class TickBench
{
    /// <summary>The first rounds only give the runtime time to optimise.</summary>
    private const int WarmUpRounds = 2, Rounds = 5;

    /// <summary>From the pull until the last drop has hardened.</summary>
    private const int MixingTicks = 3 * Clock.TicksPerSecond;

    /// <summary>The inner widths of the tanks for 300 and for 600 particles. They are filled equally deep, and so pour alike.</summary>
    private const float Narrow = 2.6f, Wide = 5;

    public static void Run()
    {
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => (Usual: Mix(Narrow), Double: Mix(Wide))).ToList()[WarmUpRounds..];
        Figures.Print("tick_ratio", rounds.Select(round => round.Usual.Tick / round.Usual.BareStep).Median());
        Figures.Print("tick_growth", rounds.Select(round => round.Double.Tick / round.Usual.Tick).Median());
        Figures.Print("bare_step_growth", rounds.Select(round => round.Double.BareStep / round.Usual.BareStep).Median());
        Figures.Print($"tick_ms.{rounds[0].Usual.Particles}_particles", rounds.Select(round => round.Usual.Tick.TotalMilliseconds).Median());
        Figures.Print($"tick_ms.{rounds[0].Double.Particles}_particles", rounds.Select(round => round.Double.Tick.TotalMilliseconds).Median());
    }

    private static (int Particles, TimeSpan Tick, TimeSpan BareStep) Mix(float width)
    {
        using var game = GameDriver.StartLevel(Tank(width));
        var particles = Scenes.FindAll<Unit>().Count();
        var bare = new BareSolver();
        game.Pull("tap");
        bare.Step();
        var (ticks, bareSteps) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var i = 0; i < MixingTicks; i++)
        {
            bareSteps += bare.Step();
            var start = Stopwatch.GetTimestamp();
            game.Host.Tick();
            ticks += Stopwatch.GetElapsedTime(start);
        }

        return (particles, ticks / MixingTicks, bareSteps / MixingTicks);
    }

    private static string Tank(float width) => FormattableString.Invariant($$"""
        quest: save_hostage
        objects:
          - {kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]}
          - {kind: wall, points: [[-2.7, -2.4], [{{width - 2.4f}}, -2.4], [{{width - 2.4f}}, 3.6]]}
          - {kind: pin, id: tap, tip: [{{width - 2.4f}}, 0.5], ring: [-3.2, 0.5]}
          - {kind: water, area: [-2.55, 0.58, {{width - 2.55f}}, 2]}
          - {kind: lava, area: [-2.55, -2.25, {{width - 2.55f}}, -0.83]}
          - {kind: hero, at: [-1.9, -4.25], facing: right}
          - {kind: hostage, at: [1.9, -4.25]}
        """);
}
