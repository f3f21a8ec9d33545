namespace Corvel.Desktop;

/// <summary>Keeps the game's warnings and errors in the data folder, where a player can find them and send them in.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that recurs in every frame is written once, and a flood of different ones is cut short.</summary>
    private const int MostEntries = 200;

    private readonly HashSet<string> written = [];
    private readonly string path;

    public LogFile(string dataDirectory)
    {
        path = Path.GetFullPath(Path.Combine(dataDirectory, "game.log"));
        Log.Written += Record;
    }

    /// <summary>Writes down an exception that ends the game, and says where.</summary>
    public void RecordCrash(object error)
    {
        lock (written)
        {
            var isKept = TryAppend($"Crash: {error}");
            Console.Error.WriteLine(isKept ? $"Corvel Hero ran into a fault and has to close. The details are in {path}" : error);
        }
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        if (level < LogLevel.Warning) return;
        lock (written)
        {
            if (written.Count >= MostEntries || !written.Add(message)) return;
            var isKept = TryAppend($"{level}: {message}");
            var firstLine = message.Split('\n')[0].TrimEnd();
            Console.Error.WriteLine(isKept && firstLine != message ? $"{firstLine} (details in {path})" : message);
        }
    }

    private bool TryAppend(string entry)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > Platform.IStorage.LogLimit } full) full.MoveTo(path + ".old", overwrite: true);
            // Like the rest of the data folder, readable by its owner alone, and so from the moment it is made.
            var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.Read };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var file = new StreamWriter(path, options);
            file.Write($"{DateTime.Now:s} {entry}\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
