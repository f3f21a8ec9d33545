/*
 * Takes the pictures of the screens and galleries whose names match the command line, one after
 * another, each saved under its own name in the given folder. Create ties the arguments to
 * TakeAll, which returns the exit code.
 */
namespace Corvel.Tools;

/// <summary><c>shots</c>: a picture of every screen, and contact sheets of what there are many of.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "where the pictures go" };
        var filters = new Argument<string[]>("NAME") { Description = "take only the pictures whose names hold one of these" };
        var command = new Command("shots", "Take pictures of every screen, level, skin, pet, building and flag.") { folder, filters };
        command.SetAction(parsed => TakeAll(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(filters)));
        return command;
    }

    private static int TakeAll(string folder, string[] filters)
    {
        IShot[] all = [.. Screens.All, .. Galleries.All];
        // A name matches if it contains any one filter, with case counted: "skin" takes skin-offer
        // and skins, "Skin" takes neither. No filters means every picture.
        var wanted = all
            .Where(shot => filters.Length == 0 || filters.Any(filter => shot.Name.Contains(filter, StringComparison.Ordinal))).ToList();
        if (wanted.Count == 0)
        {
            return CommandLine.Refuse($"No picture has such a name. There are {string.Join(", ", all.Select(shot => shot.Name))}.");
        }

        var exitCode = CommandLine.Success;
        foreach (var shot in wanted)
        {
            var path = Path.Combine(folder, $"{shot.Name}.png");
            // A picture that fails in one of the expected ways is reported and the rest are still
            // taken, but the exit code stays a failure. Other exceptions end the run.
            try
            {
                shot.Save(path);
                Console.WriteLine(path);
            }
            catch (Exception error) when (error is PlayException or LoggedErrorException or ContentException)
            {
                Console.Error.WriteLine($"FAIL {shot.Name}: {error.Message}");
                exitCode = CommandLine.Failure;
            }
        }

        return exitCode;
    }
}
