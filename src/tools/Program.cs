/*
 * Gathers the subcommands under one root and runs what the arguments ask for. Failures of the
 * expected kinds that reach this level become a message and an exit code, while other exceptions
 * pass through both filters.
 */
using Corvel.Tools;

var tools = new RootCommand("Tools for making and testing Corvel Hero.")
{
    RunCommand.Create(),
    CheckCommand.Create(),
    CheckWorker.CreateCommand(),
    PlayCommand.Create(),
    ShotsCommand.Create(),
    RigCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    SoundsCommand.Create(),
    TextCommand.Create(),
};

try
{
    return CommandLine.Run(tools, args);
}
catch (Exception error) when (error is PlayException or LoggedErrorException)
{
    Console.Error.WriteLine(error.Message);
    return CommandLine.Failure;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    return CommandLine.Refuse(error.Message);
}
