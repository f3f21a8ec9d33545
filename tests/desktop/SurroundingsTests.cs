/*
 * Runs the game as a process of its own on a virtual screen and judges it from outside, by its
 * exit code, its standard error and the files in its data directory. Each test has a fresh
 * temporary directory, which Launch hands to the games it starts. Where a test needs a running
 * level it waits for attribution.log to appear there.
 */
namespace Corvel.Desktop.Tests;

/// <summary>Starts the real program where things go wrong.</summary>
public sealed class SurroundingsTests : IDisposable
{
    private readonly VirtualScreen screen;
    private readonly DirectoryInfo data;

    public SurroundingsTests()
    {
        // Comes before the screen and the directory are made, so that a skipped test leaves
        // nothing behind.
        Assert.SkipUnless(VirtualScreen.IsInstalled, VirtualScreen.WhyNot);
        (screen, data) = (new VirtualScreen(), Directory.CreateTempSubdirectory("corvel-data-"));
    }

    public void Dispose()
    {
        screen.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_plays_on_without_a_sound_device_and_logs_that()
    {
        // OpenAL Soft reads this variable, and a driver name that it does not know leaves it
        // without a device.
        using var first = Launch(new() { ["ALSOFT_DRIVERS"] = "no-such-driver" });
        first.WaitFor(() => File.Exists(InData("attribution.log")), () => "the level does not start");

        // Started only once the first is in its level, and with the same data directory, which is
        // what the two collide over.
        using var second = Launch([]);
        var (code, errors) = second.WaitForExit();
        Assert.Equal(2, code);
        Assert.Contains(data.FullName, Assert.Single(errors.TrimEnd().Split('\n')));
        // A TERM signal must end the game in the ordinary way, with code 0. The files are read
        // only after that, when the save is written.
        Assert.Equal(0, first.WaitForExit(signal: "TERM").Code);
        Assert.Contains("totalcoin", File.ReadAllText(InData("prefs.json")));
        Assert.Contains("There is no sound device", File.ReadAllText(InData("game.log")));
    }

    [Fact]
    public void A_damaged_save_is_told_in_the_log_as_well_as_on_standard_error()
    {
        // JSON that breaks off inside a name, like a save that was cut short.
        File.WriteAllText(InData("prefs.json"), "{\"ints\": {\"tot");
        using var game = Launch([]);
        game.WaitFor(() => File.Exists(InData("attribution.log")), () => "the level does not start");

        var (code, errors) = game.WaitForExit(signal: "TERM");
        Assert.Equal(0, code);
        var warning = Assert.Single(File.ReadAllLines(InData("game.log")), line => line.Contains("prefs.json is damaged"));
        // The log line may have something before the message, so only the part from the message on
        // is looked for in the errors.
        Assert.Contains(warning[warning.IndexOf("The save file", StringComparison.Ordinal)..], errors);
    }

    [Fact]
    public void A_crash_leaves_a_log_and_says_where()
    {
        // The runtime loads this assembly into the game and calls StartupHook.Initialize before
        // the program's own start. Its thread throws once attribution.log exists, so the crash
        // comes in a running level.
        using var game = Launch(new()
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            [StartupHook.Trigger] = InData("attribution.log"),
        });
        var (code, errors) = game.WaitForExit();

        Assert.NotEqual(0, code);
        Assert.Contains(InData("game.log"), errors);
        Assert.Contains(StartupHook.Fault, File.ReadAllText(InData("game.log")));
    }

    [Fact]
    public void A_broken_content_file_is_named_with_its_line()
    {
        var content = data.CreateSubdirectory("content").FullName;
        foreach (var file in Content.List("", "*.yaml").Where(file => !file.Contains('/')))
            File.Copy(Content.PathOf(file), Path.Combine(content, file));
        File.WriteAllText(Path.Combine(content, "config.yaml"), "# Damaged.\nmaxLevelCanReach: many");

        using var game = Launch(new() { ["CORVEL_CONTENT"] = content }, options: []);
        var (code, errors) = game.WaitForExit();
        Assert.Equal(2, code);
        Assert.Contains("config.yaml:2:", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>
    /// Null options start level 1; an empty array is not null and leaves the level out.
    /// </summary>
    private GameProcess Launch(Dictionary<string, string> environment, string[]? options = null) =>
        new(screen, environment, ["--data-dir", data.FullName, .. options ?? ["--level", "1"]]);

    private string InData(string file) => Path.Combine(data.FullName, file);
}
