using System.Diagnostics;
using System.Text.Json;

namespace Corvel.Tools;

/// <summary>Starts the real game, on a new save, with a scenario inside it that plays and measures.</summary>
internal static class ObservedGame
{
    private const string ScenarioVariable = "CORVEL_BENCH";

    /// <summary>The figures that one of the <see cref="Scenarios"/> takes in a game that was started with those options.</summary>
    public static Dictionary<string, double> Run(string scenario, params string[] options)
    {
        var data = Directory.CreateTempSubdirectory("corvel-bench-");
        var start = Prepare(scenario, ["--data-dir", data.FullName, "--seed", "1", .. options]);
        using var display = VirtualDisplay.IsNeeded ? VirtualDisplay.StartFor(start) : null;
        try
        {
            using var game = Process.Start(start)!;
            var figures = game.StandardOutput.ReadToEnd();
            game.WaitForExit();
            return game.ExitCode == CommandLine.Success && figures.Length > 0
                ? JsonSerializer.Deserialize<Dictionary<string, double>>(figures)!
                : throw new PlayException($"the game ended before \"{scenario}\" was measured");
        }
        finally
        {
            display?.Kill();
            data.Delete(recursive: true);
        }
    }

    /// <summary>The other end of <see cref="Run"/>, inside the game.</summary>
    public static async void PlayScenario()
    {
        var player = new WindowPlayer();
        await player.NextFrame();
        Console.WriteLine(JsonSerializer.Serialize(await Scenarios.Play(Environment.GetEnvironmentVariable(ScenarioVariable)!, player)));
        player.Quit();
    }

    private static ProcessStartInfo Prepare(string scenario, string[] options)
    {
        var (tools, game) = (typeof(ObservedGame).Assembly, typeof(GameWindow).Assembly);
        string[] arguments = ["exec", "--depsfile", Path.ChangeExtension(tools.Location, "deps.json"), game.Location, .. options];
        return new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_STARTUP_HOOKS"] = tools.GetName().Name,
                [ScenarioVariable] = scenario,

                // Sound is made and mixed as ever, but not heard.
                ["ALSOFT_DRIVERS"] = "null",
            },
        };
    }
}
