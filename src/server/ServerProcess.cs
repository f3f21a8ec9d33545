using System.Diagnostics;

namespace Corvel.Server;

/// <summary>This server started as a process of its own on a free loopback port, for measuring it and for killing it.</summary>
public sealed class ServerProcess : IDisposable
{
    /// <summary>What the server prints, before its addresses, once it takes requests.</summary>
    internal const string ReadyLine = "Listening on ";

    private readonly Process process;

    /// <param name="options">More of the server's options, such as its limits.</param>
    public ServerProcess(string database, params string[] options)
        : this(database, new Dictionary<string, string>(), options)
    {
    }

    /// <param name="environment">Variables to set for the process, such as a bound on its memory.</param>
    public ServerProcess(string database, IReadOnlyDictionary<string, string> environment, params string[] options)
    {
        string[] arguments = [typeof(ServerProcess).Assembly.Location, "--urls", "http://127.0.0.1:0", "--database", database, .. options];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        var line = process.StandardOutput.ReadLine();
        if (line?.StartsWith(ReadyLine, StringComparison.Ordinal) != true)
        {
            Dispose();
            throw new InvalidOperationException($"The server did not start. {line}");
        }
        Address = new Uri(line[ReadyLine.Length..]);
    }

    public Uri Address { get; }

    /// <summary>Kills the server without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
