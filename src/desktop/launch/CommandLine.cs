using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;
using Corvel.Platform;

namespace Corvel.Desktop;

/// <summary>Runs a program's command. A bad option or file gets one line on standard error and exit code 2.</summary>
public static class CommandLine
{
    public const int Success = 0, Failure = 1, BadInput = 2;

    public static int Run(Command command, string[] args)
    {
        // The game speaks English, and its files must read the same on every computer.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Action is ParseErrorAction) return Refuse($"{parsed.Errors[0].Message} See --help.");
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (IsBadInput(error))
        {
            return Refuse(error.Message);
        }
    }

    public static bool IsBadInput(Exception error) => error is ContentException or DataFolderException;

    public static int Refuse(string why)
    {
        Console.Error.WriteLine(why.ReplaceLineEndings(" "));
        return BadInput;
    }
}
