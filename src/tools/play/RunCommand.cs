/*
 * Turns the arguments into a level and a list of moves, plays them in a fresh game, waits for the
 * outcome and prints it. If a sheet is asked for, a FrameStrip films the same run and is saved
 * once the outcome is known, since that captions its last frame.
 */
namespace Corvel.Tools;

/// <summary><c>run</c>: plays one level with given moves and says how it ended.</summary>
internal static class RunCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "a level file, or a name such as Level7" };
        var moves = new Argument<string[]>("MOVE") { Description = "\"pull ID\", \"cut ID\" or \"wait SECONDS\"" };
        var solution = new Option<bool>("--solution") { Description = "play the level's own solution first" };
        var sheet = new Option<string>("--sheet") { Description = "write a strip of frames there", HelpName = "PNG" };
        var command = new Command("run", "Play a level and print win, lose or undecided.")
        {
            file, moves, solution, GameArguments.Seed, sheet,
        };
        command.SetAction(parsed =>
        {
            var path = LevelFiles.Resolve(parsed.GetRequiredValue(file));
            var level = Level.Load(path);
            var given = parsed.GetRequiredValue(moves).Select(text => ReadMove(level, text));
            // The spread runs the lazy ReadMove calls here, so a malformed move ends the command
            // before a game is started.
            Move[] all = [.. parsed.GetValue(solution) ? level.Solution : [], .. given];
            Run(new GameOptions { LevelFile = path, Seed = parsed.GetValue(GameArguments.Seed) }, all, parsed.GetValue(sheet));
        });
        return command;
    }

    private static Move ReadMove(Level level, string text)
    {
        try
        {
            return level.ParseMove(text);
        }
        catch (FormatException error)
        {
            // The parser's message is passed on together with the level's name.
            throw new ContentException(level.Name, error.Message);
        }
    }

    private static void Run(GameOptions options, Move[] moves, string? sheet)
    {
        using var game = GameDriver.Start(options);
        // The strip takes its first frame when it is made, so it is created before any move is
        // played.
        using var strip = sheet is null ? null : new FrameStrip(game);
        // Select is lazy, so each move becomes the caption only when Play takes it from the
        // sequence.
        game.Play(moves.Select(move => strip?.Announce(move) ?? move));
        var outcome = game.WaitForOutcome().InWords();
        strip?.Save(sheet!, outcome);
        Console.WriteLine(outcome);
    }
}
