/*
 * Parses the command line, then runs the backend server until it is told to stop. A normal stop
 * returns 0; an invalid option, or one of the failures that Serve catches, goes through Fail,
 * which prints one line to standard error and returns 2. Exceptions of other types are not turned
 * into that line by Serve.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using Corvel.Backend;
using Corvel.Server;

const int BadInvocation = 2;

var urls = new Option<string>("--urls")
{
    Description = "Where to listen; several addresses are separated by semicolons.",
    DefaultValueFactory = _ => "http://localhost:5000",
};
var database = new Option<string>("--database") { Description = "A SQLite file or a postgresql:// address.", Required = true };
var config = new Option<string>("--config")
{
    Description = "The remote configuration, a JSON file; edits take effect at once.",
    DefaultValueFactory = _ => RemoteValues.DefaultPath,
};

var limits = new LimitOptions();

var command = new RootCommand("Serves the Corvel Hero backend to many players.") { urls, database, config };
foreach (var option in limits.All) command.Options.Add(option);
command.SetAction(Serve);
var invocation = command.Parse(args);
// Parse errors are answered here, with the first one alone, because InvokeAsync would print its
// own error output and help instead.
return invocation.Errors is [var first, ..] ? Fail(first.Message) : await invocation.InvokeAsync();

async Task<int> Serve(ParseResult options, CancellationToken stop)
{
    try
    {
        var remoteValues = new RemoteValues(options.GetRequiredValue(config), Console.Error.WriteLine);
        // Declared before the server, so it is disposed after it: the backend outlives the
        // requests that use it.
        using var backend = new GameBackend(
            Database.Open(options.GetRequiredValue(database)), TimeProvider.System, limits: limits.Backend(options));
        await using var server = BackendServer.Build(options.GetRequiredValue(urls), backend, remoteValues, limits.Client(options));
        await server.StartAsync(stop);
        // The addresses are read after StartAsync because a port given as 0 gets its real number
        // when the server binds.
        Console.WriteLine(ServerProcess.ReadyLine + string.Join(", ", server.Urls));
        await server.WaitForShutdownAsync(stop);
        return 0;
    }
    catch (Exception error) when (error is DbException or IOException or SocketException or UnauthorizedAccessException
        or InvalidDataException or FormatException or ArgumentException or InvalidOperationException)
    {
        return Fail(error.Message);
    }
}

static int Fail(string message)
{
    Console.Error.WriteLine(message.ReplaceLineEndings(" "));
    return BadInvocation;
}
