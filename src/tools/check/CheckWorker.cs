using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Corvel.Tools;

/// <summary>A copy of this program that is asked for trials on its standard input, and answers each with a line of JSON.</summary>
internal sealed class CheckWorker : IDisposable
{
    private const string CommandName = "check-worker";

    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(10);

    private Process? process;

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => Serve());
        return command;
    }

    public static void WorkThrough(ConcurrentQueue<Trial> trials)
    {
        using var worker = new CheckWorker();
        while (trials.TryDequeue(out var trial)) trial.Fault.SetResult(worker.Ask(trial));
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    private static void Serve()
    {
        while (Console.ReadLine()?.Split(' ', 3) is [var rule, var seed, var file])
        {
            var fault = new LevelProof(JsonSerializer.Deserialize<string>(file)!).FindFault(Enum.Parse<LevelRule>(rule), int.Parse(seed, CultureInfo.InvariantCulture));
            Console.WriteLine(JsonSerializer.Serialize(fault));
        }
    }

    private static Process Start()
    {
        var program = Environment.ProcessPath!;
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        string[] arguments = isHosted ? [typeof(CheckWorker).Assembly.Location, CommandName] : [CommandName];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };

        // Every core has a worker of its own, so a collector in the background would only take time from another.
        start.Environment["DOTNET_gcConcurrent"] = "0";
        return Process.Start(start)!;
    }

    /// <summary>A worker that crashes or hangs fails its trial, and another takes its place.</summary>
    private string? Ask(Trial trial)
    {
        try
        {
            process ??= Start();
            process.StandardInput.WriteLine(FormattableString.Invariant($"{trial.Rule} {trial.Seed} {JsonSerializer.Serialize(trial.File)}"));
            var answer = process.StandardOutput.ReadLineAsync().WaitAsync(LongestTrial).GetAwaiter().GetResult();
            return JsonSerializer.Deserialize<string>(answer ?? throw new IOException("the game crashed"));
        }
        catch (Exception error) when (error is IOException or TimeoutException or JsonException or Win32Exception)
        {
            Dispose();
            return $"{trial.Rule} could not be tried: {error.Message}";
        }
    }
}
