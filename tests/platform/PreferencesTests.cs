/*
 * Checks that preferences outlive restarts, damaged files, failed writes and a killed process,
 * using a real temporary folder. Play stands for one launch of the game: it opens the folder,
 * loads the preferences, hands them to the test, commits and closes the folder. One launch passes
 * its values to the next through the disk alone, while the reports of all launches gather in one
 * list. The kill test runs this same assembly as a second process, which the module initializer
 * turns into an endless writer.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Corvel.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const string WriterVariable = "CORVEL_TEST_ENDLESS_WRITER";
    /// <summary>
    /// Writer and reader share this count, so the reader checks exactly the keys that one commit
    /// covers.
    /// </summary>
    private const int KeysPerSave = 500;

    private readonly string folder = Directory.CreateTempSubdirectory("corvel-").FullName;
    private readonly List<string> reports = [];

    private string SavePath => Path.Combine(folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_in_a_file_that_only_its_owner_reads()
    {
        Play(prefs =>
        {
            prefs.SetInt("level", 7);
            prefs.SetFloat("progress", 0.35f);
            prefs.SetString("name", "Zoë \"the\" Bold");
        });

        Play(prefs => Assert.Equal(
            (7, 0.35f, "Zoë \"the\" Bold", 5),
            (prefs.GetInt("level"), prefs.GetFloat("progress"), prefs.GetString("name"), prefs.GetInt("none", 5))));
        var tables = JsonElement.Parse(File.ReadAllText(SavePath)).EnumerateObject();
        Assert.Equal(["ints", "floats", "strings"], tables.Select(table => table.Name));
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SavePath));
        Assert.Empty(reports);
    }

    /// <summary>
    /// The last case is well-formed JSON with one wrong letter in a table's name, so catching parse
    /// errors alone would not find the damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 2")]
    [InlineData("null")]
    [InlineData("{\"ints\": null}")]
    [InlineData("{\"ints\": {\"level\": \"two\"}}")]
    [InlineData("{\"in7s\": {\"level\": 2}}")]
    public void A_damaged_save_is_set_aside_and_the_backup_is_loaded(string damaged)
    {
        Play(prefs => prefs.SetInt("level", 1));
        // This second commit makes the save with level 1 the backup.
        Play(prefs => prefs.SetInt("level", 2));
        File.WriteAllText(SavePath, damaged);

        Play(prefs =>
        {
            Assert.Equal(1, prefs.GetInt("level"));
            prefs.SetInt("level", 3);
        });

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        Assert.Contains(reports, line => line.Contains("backup"));
        // The save holding 3 is damaged in its turn, and the backup must still hold 1: recovery
        // must not have put the damaged file in its place.
        File.WriteAllText(SavePath, damaged);
        Play(prefs => Assert.Equal(1, prefs.GetInt("level")));
    }

    /// <summary>
    /// Values are rescued one by one. In the first text level and name survive beside entries of
    /// the wrong type; the second breaks off after 12, which may be the start of a longer number,
    /// so coins reads 0 in both.
    /// </summary>
    [Theory]
    [InlineData("""{"ints": {"coins": "many", "level": 7, "stars": 1e99}, "floats": [1], "strings": {"name": "Ann", "id": 5}}""")]
    [InlineData("""{"strings": {"name": "Ann"}, "ints": {"level": 7, "coins": 12""")]
    public void Without_a_backup_the_sound_values_of_a_damaged_save_are_rescued(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        for (var launch = 0; launch < 2; launch++)
            Play(prefs => Assert.Equal((7, "Ann", 0), (prefs.GetInt("level"), prefs.GetString("name"), prefs.GetInt("coins"))));
        Assert.Equal(2, reports.Count);
    }

    [Fact]
    public void A_write_that_fails_is_reported_once_and_leaves_the_old_save()
    {
        Play(prefs => prefs.SetInt("level", 1));
        // A directory that already has this name makes the write fail without touching the save
        // itself.
        Directory.CreateDirectory(SavePath + ".new");

        Play(prefs => prefs.SetInt("level", 2));

        Assert.StartsWith("Cannot write", Assert.Single(reports));
        Play(prefs => Assert.Equal(1, prefs.GetInt("level")));
    }

    [Fact]
    public void A_folder_that_is_taken_or_unwritable_is_refused_in_one_line()
    {
        using var first = new DataFolder(folder, reports.Add);
        Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => new DataFolder(folder, reports.Add)).Message);
        // While the folder is open, lock is a file in it, so no directory can be made below that
        // path.
        var underAFile = Path.Combine(folder, "lock", "saves");
        Assert.StartsWith("Cannot write", Assert.Throws<DataFolderException>(() => new DataFolder(underAFile, reports.Add)).Message);
    }

    [Fact]
    public void Killing_a_writer_at_any_moment_leaves_a_whole_save()
    {
        var (random, lastSave) = (new Random(1), 0);
        for (var round = 0; round < 12; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(PreferencesTests).Assembly.Location]) { RedirectStandardOutput = true };
            start.Environment[WriterVariable] = folder;
            using var writer = Process.Start(start)!;
            // Waiting for the first word ensures that the child has finished one pass of its loop,
            // so each round has a newer save to find. The word is compared only after the kill, so
            // a failed assertion leaves no writer running.
            var firstWord = writer.StandardOutput.ReadLine();
            // Serves as a pause of 1 to 39 ms, since the writer does not end by itself.
            writer.WaitForExit(random.Next(1, 40));
            writer.Kill();
            writer.WaitForExit();
            Assert.Equal("saved", firstWord);

            Play(prefs =>
            {
                // One save gives all 500 keys the same number, so a mixture of two saves would
                // yield two distinct values and fail here.
                var save = Assert.Single(Enumerable.Range(0, KeysPerSave).Select(key => prefs.GetInt($"key{key}")).Distinct());
                Assert.True(save > lastSave);
                lastSave = save;
            });
        }

        Assert.Empty(reports);
    }

    /// <summary>Turns this program into the victim of the test above, before the test runner starts.</summary>
    [ModuleInitializer]
    internal static void WriteForEverIfAsked()
    {
        if (Environment.GetEnvironmentVariable(WriterVariable) is not { } path) return;
        var storage = new DataFolder(path, Console.Error.WriteLine);
        var prefs = new Preferences(storage, Console.Error.WriteLine);
        // Numbering continues from the stored save: 0 + 1 in a fresh folder, and above the last
        // child's number in later rounds.
        for (var save = prefs.GetInt("key0") + 1; ; save++)
        {
            for (var key = 0; key < KeysPerSave; key++) prefs.SetInt($"key{key}", save);
            prefs.Commit();
            storage.Read(Preferences.FileName);
            Console.WriteLine("saved");
        }
    }

    /// <summary>
    /// The folder is closed even when an assertion in use fails, because a second DataFolder on an
    /// open folder is refused. In that case the commit is skipped.
    /// </summary>
    private void Play(Action<Preferences> use)
    {
        using var storage = new DataFolder(folder, reports.Add);
        var prefs = new Preferences(storage, reports.Add);
        use(prefs);
        prefs.Commit();
    }
}
