using System.Text;

namespace Corvel.Platform;

/// <summary>
/// Storage in a folder that one running game holds alone. Writes happen in order on a worker thread, and the files are
/// readable by their owner only.
/// </summary>
public sealed class DataFolder : IStorage, IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly FileStream claim;
    private readonly Action<string> report;

    // Only the worker touches these two.
    private readonly Dictionary<string, Action> failedWrites = [];
    private readonly HashSet<string> reported = [];

    private Task worker = Task.CompletedTask;

    /// <summary>Creates and claims the folder. <paramref name="report"/> hears of later failures, on the worker thread.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public DataFolder(string path, Action<string> report)
    {
        Location = Path.GetFullPath(path);
        this.report = report;
        ProveWritable();
        try
        {
            claim = Open("lock", FileMode.OpenOrCreate);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw error is IOException
                ? new DataFolderException($"Another copy of the game is using the data folder {Location}.", error)
                : Unwritable(error);
        }
    }

    /// <summary>Where saves live unless the player chooses otherwise.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "CorvelHero");

    public string Location { get; }

    /// <exception cref="DataFolderException">The file exists but cannot be read; going on would overwrite it.</exception>
    public string? Read(string name)
    {
        worker.Wait();
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new DataFolderException($"Cannot read {PathOf(name)}: {error.Message}", error);
        }
    }

    public void Write(string name, string text, string? backup = null) => Enqueue(() => WriteOrRemember(name, text, backup));

    public void Append(string name, string line) => Enqueue(() => Try(name, () =>
    {
        if (new FileInfo(PathOf(name)) is { Exists: true, Length: > IStorage.LogLimit } full)
        {
            full.MoveTo(PathOf(name + ".old"), overwrite: true);
        }

        using var log = Open(name, FileMode.Append, FileShare.Read);
        log.Write(Encoding.UTF8.GetBytes(line + '\n'));
    }));

    /// <summary>Finishes the queued writes, gives the failed ones a last try and releases the folder.</summary>
    public void Dispose()
    {
        Enqueue(() => failedWrites.Values.ToList().ForEach(retry => retry()));
        worker.Wait();
        claim.Dispose();
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private void Enqueue(Action work) => worker = worker.ContinueWith(_ => work(), TaskScheduler.Default);

    private void WriteOrRemember(string name, string text, string? backup)
    {
        if (Try(name, () => Swap(name, text, backup))) failedWrites.Remove(name);
        else failedWrites[name] = () => WriteOrRemember(name, text, backup);
    }

    private void Swap(string name, string text, string? backup)
    {
        var fresh = name + ".new";
        using (var file = Open(fresh, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(PathOf(name))) File.Replace(PathOf(fresh), PathOf(name), PathOf(backup));
        else File.Move(PathOf(fresh), PathOf(name), overwrite: true);
    }

    /// <summary>Reports a file's failure once, and again only after it has worked in between.</summary>
    private bool Try(string name, Action work)
    {
        try
        {
            work();
            reported.Remove(name);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (reported.Add(name)) report($"Cannot write {PathOf(name)}; it keeps what it held before. {error.Message}");
            return false;
        }
    }

    private void ProveWritable()
    {
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(Location);
            else Directory.CreateDirectory(Location, OwnerOnly | UnixFileMode.UserExecute);
            File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw Unwritable(error);
        }
    }

    private DataFolderException Unwritable(Exception error) => new($"Cannot write to the data folder {Location}: {error.Message}", error);

    private FileStream Open(string name, FileMode mode, FileShare share = FileShare.None)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        return new FileStream(PathOf(name), options);
    }

    private string PathOf(string name) => Path.Combine(Location, name);
}
