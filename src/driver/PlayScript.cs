/*
 * Turns the lines of a script into actions on a game, and runs them later in the same order. The
 * constructor reads every line at once, so a malformed step is reported before any step is run.
 * Each action is kept with its line number, and Run puts the file and that number before the
 * message of a step that fails.
 */
using System.Globalization;

namespace Corvel.Driver;

/// <summary>A line for each thing that a player does or sees; docs/tools.md lists them.</summary>
public sealed class PlayScript
{
    private const string OptionsPrefix = "# options:";
    private const string StepNames = "click, type, pull, cut, wait, expect, shot, solve, repeat or restart";

    private readonly string file;
    private readonly List<(int Line, Action<GameDriver> Do)> steps = [];

    /// <param name="file">Names the script in errors.</param>
    /// <param name="saveShot">Writes a picture of the game to a path.</param>
    /// <exception cref="ContentException">A line is no step.</exception>
    public PlayScript(string file, IEnumerable<string> lines, Action<string> saveShot)
    {
        this.file = file;
        // The index counts blank lines and comments too and starts at zero, so index + 1 is the
        // line that an editor shows.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            // This has to come before comments are skipped, as an options line also starts with
            // '#'. A later options line replaces an earlier one.
            if (line.StartsWith(OptionsPrefix, StringComparison.Ordinal))
            {
                Options = line[OptionsPrefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            }

            if (line is "" or ['#', ..]) continue;
            try
            {
                steps.Add((index + 1, ReadStep(line, saveShot)));
            }
            catch (FormatException error)
            {
                throw new ContentException(file, index + 1, error.Message);
            }
        }
    }

    /// <summary>The command-line options that the script asks the game to be launched with.</summary>
    public string[] Options { get; } = [];

    public void Run(GameDriver game)
    {
        foreach (var (line, step) in steps)
        {
            try
            {
                step(game);
            }
            catch (Exception error) when (error is PlayException or LoggedErrorException)
            {
                // Only failures of play are given a place in the script; other exceptions pass
                // through as they are.
                throw new PlayException($"{file}:{line}: {error.Message}");
            }
        }
    }

    private static Action<GameDriver> ReadStep(string line, Action<string> saveShot)
    {
        // Splitting into two at most keeps the spaces of an argument: "click Big Button" gives
        // "click" and "Big Button". A "click" without a name is a single part, matches no case and
        // ends in the default.
        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries))
        {
            case ["click", var name]:
                return game => game.Click(name);
            case ["type", var text]:
                return game => game.Type(text);
            case ["expect", var text]:
                return game => game.Expect(text);
            case ["shot", var path]:
                return _ => saveShot(path);
            case ["solve"]:
                return game => game.Solve();
            case ["restart"]:
                return game => game.Restart();
            case ["restart", var date]:
                // Parsed while reading, so that a bad date is reported with its line before the
                // game runs. A date without a zone is local time.
                var now = DateTime.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
                return game => game.Restart(now);
            // Only the first colon ends the count, and every semicolon belongs to the outermost
            // repeat. "repeat 2: repeat 3: click A; click B" thus clicks A three times and B once,
            // and does all that twice.
            case ["repeat", var rest] when rest.Split(':', 2) is [var times, var lines]:
                return Repeated(times, [.. lines.Split(';', StringSplitOptions.TrimEntries).Select(step => ReadStep(step, saveShot))]);
            case ["pull" or "cut" or "wait", ..]:
                var move = Move.Parse(line);
                return game => game.Make(move);
            default:
                throw new FormatException($"expected {StepNames}, found \"{line}\"");
        }
    }

    private static Action<GameDriver> Repeated(string times, List<Action<GameDriver>> round)
    {
        // NumberStyles.None takes digits alone, so "-1", "+2" and "3 " are refused, as is a number
        // too big for an int. "0" is accepted and does nothing.
        if (!int.TryParse(times, NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            throw new FormatException($"expected a number of rounds, found \"{times}\"");
        }

        return game =>
        {
            // A step that throws ends all the rounds, and the error carries the line of the whole
            // repeat.
            for (var i = 0; i < count; i++) round.ForEach(step => step(game));
        };
    }
}
