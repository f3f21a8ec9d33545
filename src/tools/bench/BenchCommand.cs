/*
 * Maps group names to measuring methods and runs those asked for, or with --server runs the server
 * benchmark alone. The choice is made when the command's action runs, and each measurement prints
 * its own figures.
 */
namespace Corvel.Tools;

/// <summary><c>bench</c>: prints measurements as "name value" lines. docs/tools.md says what each one means.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Action> Groups = new()
    {
        ["ticks"] = TickBench.Run,
        ["start"] = WindowBench.Start,
        ["frames"] = WindowBench.Frames,
        ["popups"] = WindowBench.Popups,
    };

    public static Command Create()
    {
        var groups = new Argument<string[]>("GROUP") { Description = "measure only these" }.AcceptOnlyFromAmong([.. Groups.Keys]);
        var server = new Option<bool>("--server") { Description = "measure the server in place of the game" };
        var command = new Command("bench", "Measure speed and memory.") { groups, server };
        command.SetAction(parsed =>
        {
            // Group names given along with --server are accepted but have no effect.
            if (parsed.GetValue(server)) ServerBench.Run().GetAwaiter().GetResult();
            else MeasureGame(parsed.GetRequiredValue(groups));
        });
        return command;
    }

    private static void MeasureGame(string[] wanted)
    {
        // No names means every group. The order is that of the table, so "frames ticks" still runs
        // ticks first, and a repeated name runs once.
        foreach (var (_, measure) in Groups.Where(group => wanted.Length == 0 || wanted.Contains(group.Key))) measure();
    }
}
