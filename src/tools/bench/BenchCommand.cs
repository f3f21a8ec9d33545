namespace Corvel.Tools;

/// <summary><c>bench</c>: prints measurements as "name value" lines.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var server = new Option<bool>("--server") { Description = "measure the server", Required = true };
        var command = new Command("bench", "Measure speed.") { server };
        command.SetAction(_ => ServerBench.Run().GetAwaiter().GetResult());
        return command;
    }
}
