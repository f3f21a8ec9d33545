/*
 * Starts the real program with options or surroundings that it must refuse, and checks its exit
 * code and error output; the log file is tested directly, inside the test's own process. The
 * launch tests go through AssertRefused, which gives the program no display, so a complaint about
 * an option or a level file shows that it was checked before a window was needed.
 */
namespace Corvel.Desktop.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// Each string is split at its spaces into separate arguments, and the complaint need only be
    /// part of the line. The numbers 0 and 36 lie just outside the accepted ranges.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--level 0", "--level takes a whole number from 1 up")]
    [InlineData("--level 1 --hard-level 1", "only one of")]
    [InlineData("--hard-level 36", "--hard-level takes a whole number from 1 to 35, not \"36\"")]
    [InlineData("--now tomorrow", "--now takes a date")]
    [InlineData("--server ftp://host", "http or https")]
    [InlineData("--level-file missing.yaml", "missing.yaml")]
    public void A_bad_option_gets_one_line_and_code_two(string arguments, string complaint) => AssertRefused(complaint, arguments.Split(' '));

    [Fact]
    public void A_faulty_level_file_is_refused_before_a_window_is_needed() =>
        AssertRefused(": \"quest\" is missing", "--level-file", Content.PathOf("config.yaml"));

    [Fact]
    public void Without_a_display_it_says_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a process be kept from the display.");
        AssertRefused("needs a display");
    }

    [Fact]
    public void Errors_and_a_crash_are_kept_in_the_data_folder_for_its_owner_alone_and_one_that_recurs_only_once()
    {
        var folder = Directory.CreateTempSubdirectory("corvel-log-");
        using (var log = new LogFile(folder.FullName))
        {
            // Three equal errors must leave one line, and the crash adds the second.
            for (var frame = 0; frame < 3; frame++) Log.Error("the same again");
            log.RecordCrash(new InvalidOperationException("the last straw"));
        }

        var file = Path.Combine(folder.FullName, "game.log");
        // Lines and mode are read before the folder is deleted, and compared after, so that a
        // failed comparison leaves no folder behind.
        var (lines, mode) = (File.ReadAllLines(file), OperatingSystem.IsWindows() ? default : File.GetUnixFileMode(file));
        folder.Delete(recursive: true);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        Assert.Collection(lines, line => Assert.EndsWith("the same again", line), line => Assert.EndsWith("the last straw", line));
    }

    private static void AssertRefused(string complaint, params string[] arguments)
    {
        using var game = new GameProcess(screen: null, arguments);
        var (code, errors) = game.WaitForExit();

        Assert.Equal(2, code);
        // TrimEnd drops the final line break, which Split would otherwise turn into an empty
        // second line.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
