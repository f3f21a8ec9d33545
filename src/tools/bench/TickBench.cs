using System.Diagnostics;

namespace Corvel.Tools;

/// <summary>What a headless tick costs while water pours into lava.</summary>
internal static class TickBench
{
    /// <summary>The first rounds only give the runtime time to optimise.</summary>
    private const int WarmUpRounds = 2, Rounds = 9;

    /// <summary>Long enough for the water to fall, and for stone to spread through the lava.</summary>
    private const int MixingTicks = 3 * Clock.TicksPerSecond;

    /// <summary>The inner widths of the tanks for 300 and for 600 particles. They are filled equally deep, and so pour alike.</summary>
    private const float Narrow = 2.6f, Wide = 5;

    public static void Run()
    {
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(_ => (Paired: Mix(Narrow, withBare: true), Few: Mix(Narrow), Many: Mix(Wide))).ToList()[WarmUpRounds..];
        Figures.Print("tick_ratio", rounds.Select(round => round.Paired.Tick / round.Paired.BareStep).Median());

        // Every round plays alike, so the fastest is the one that the rest of the machine disturbed least.
        var few = rounds.Select(round => round.Few).MinBy(mix => mix.Tick);
        var many = rounds.Select(round => round.Many).MinBy(mix => mix.Tick);
        Figures.Print("tick_growth", many.Tick / few.Tick);
        foreach (var mix in new[] { few, many }) Figures.Print($"tick_ms.{mix.Particles}_particles", mix.Tick.TotalMilliseconds);
    }

    /// <param name="withBare">Has a bare solver take turns with the game. They then share the cache, and both run slower.</param>
    private static (int Particles, TimeSpan Tick, TimeSpan BareStep) Mix(float width, bool withBare = false)
    {
        using var game = GameDriver.StartLevel(Tank(width));
        var particles = Scenes.FindAll<Unit>().Count();
        var bare = withBare ? new BareSolver() : null;
        game.Pull("tap");
        bare?.Step();
        var (ticks, bareSteps) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var i = 0; i < MixingTicks; i++)
        {
            bareSteps += bare?.Step() ?? TimeSpan.Zero;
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
          - {kind: water, area: [-2.47, 0.58, {{width - 2.63f}}, 2]}
          - {kind: lava, area: [-2.55, -2.25, {{width - 2.55f}}, -0.83]}
          - {kind: hero, at: [-1.9, -4.25], facing: right}
          - {kind: hostage, at: [1.9, -4.25]}
        """);
}
