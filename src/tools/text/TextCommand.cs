using System.Text;

namespace Corvel.Tools;

/// <summary><c>text --order</c>: the order in which a label draws each line of standard input, as its code points' places.</summary>
internal static class TextCommand
{
    public static Command Create()
    {
        var order = new Option<bool>("--order") { Description = "print the places of each line's code points, from the left" };
        var command = new Command("text", "Show how labels set lines of UTF-8 text read from standard input.") { order };
        command.SetAction(parsed => parsed.GetValue(order) ? PrintOrder() : CommandLine.Refuse("Say what to show: --order."));
        return command;
    }

    private static int PrintOrder()
    {
        using var input = new StreamReader(Console.OpenStandardInput(), new UTF8Encoding(false));
        while (input.ReadLine() is { } line) Console.WriteLine(string.Join(' ', Bidi.LetterOrder(line)));
        return CommandLine.Success;
    }
}
