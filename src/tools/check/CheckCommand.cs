using System.Collections.Concurrent;

namespace Corvel.Tools;

/// <summary><c>check</c>: proves levels. A process runs one world at a time, so the rules are shared out among worker processes.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var files = new Argument<string[]>("FILE") { Description = "level files, or names such as Level7; all levels unless given" };
        var jobs = GameArguments.Number("--jobs", "how many processes to use; one for each core unless given", least: 1);
        var command = new Command("check", "Prove levels: a line each, ok NAME or FAIL NAME: why.") { files, jobs };
        command.SetAction(parsed => Check(
            parsed.GetValue(files) is [_, ..] given ? [.. given.Select(LevelFiles.Resolve)] : LevelFiles.All,
            parsed.GetValue(jobs) ?? Environment.ProcessorCount));
        return command;
    }

    private static int Check(IReadOnlyList<string> files, int jobs)
    {
        var trials = files.Select(file => LevelProof.RulesFor(file)
            .SelectMany(rule => LevelProof.SeedsFor(rule).Select(seed => new Trial(file, rule, seed))).ToList()).ToList();
        // The trials that play the most games go first, so that no worker is left with a long one while the others are done.
        var waiting = new ConcurrentQueue<Trial>(trials.SelectMany(ofLevel => ofLevel).OrderByDescending(trial => trial.Rule == LevelRule.OrderMatters));
        var workers = Enumerable.Range(0, Math.Min(jobs, waiting.Count))
            .Select(_ => Task.Factory.StartNew(() => CheckWorker.WorkThrough(waiting), TaskCreationOptions.LongRunning))
            .ToArray();

        var exitCode = CommandLine.Success;
        foreach (var (file, ofLevel) in files.Zip(trials))
        {
            var faults = ofLevel.Select(trial => trial.Fault.Task.Result).OfType<string>().ToList();
            var name = LevelFiles.NameOf(file);
            Console.WriteLine(faults.Count == 0 ? $"ok {name}" : $"FAIL {name}: {LevelProof.Summary(faults)}");
            if (faults.Count > 0) exitCode = CommandLine.Failure;
        }

        Task.WaitAll(workers);
        return exitCode;
    }
}
