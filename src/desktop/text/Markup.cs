/*
 * Splits marked-up text into runs of one size and colour. Parse walks the tags that the regex
 * finds and has Obey change two stacks, whose tops are the size and colour in force. Sizes and
 * colours nest apart from each other, so their tags may cross.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvel.Desktop;

/// <summary>A stretch of text in one size and colour.</summary>
internal readonly record struct TextRun(string Text, float Size, Color Color);

/// <summary>Reads <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=40&gt;</c> tags, which may nest. Anything else is shown as it stands.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, string> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#ffffff",
        ["black"] = "#2b1a2e",
        ["red"] = "#ff5a5f",
        ["orange"] = "#ff9a2e",
        ["yellow"] = "#ffd23c",
        ["green"] = "#7fe05a",
        ["blue"] = "#5fb8ff",
    };

    public static List<TextRun> Parse(string text, float size, Color color)
    {
        var runs = new List<TextRun>();
        var sizes = new Stack<float>([size]);
        var colors = new Stack<Color>([color]);
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Taken before Obey changes the stacks, as this text still has the old size and
            // colour. If Obey refuses the tag, start stays put and the tag's own text ends up in a
            // later run.
            var before = new TextRun(text[start..tag.Index], sizes.Peek(), colors.Peek());
            if (!Obey(tag.Groups["name"].Value, tag.Groups["value"].Value, sizes, colors)) continue;
            runs.Add(before);
            start = tag.Index + tag.Length;
        }

        runs.Add(new TextRun(text[start..], sizes.Peek(), colors.Peek()));
        // Tags side by side or at either end leave empty runs.
        runs.RemoveAll(run => run.Text.Length == 0);
        return runs;
    }

    private static bool Obey(string name, string value, Stack<float> sizes, Stack<Color> colors)
    {
        switch (name)
        {
            case "color" when Color.TryParse(ColorNames.GetValueOrDefault(value, value), out var color):
                colors.Push(color);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                // A percentage scales the size in force: 50% inside 40 gives 20.
                sizes.Push(value.EndsWith('%') ? sizes.Peek() * size / 100 : size);
                return true;
            case "/color":
                // The bottom entry is the caller's colour and stays, so a closing tag with nothing
                // open is refused.
                return colors.Count > 1 && colors.TryPop(out _);
            case "/size":
                return sizes.Count > 1 && sizes.TryPop(out _);
            default:
                return false;
        }
    }

    [GeneratedRegex("""<(?<name>/?(?:color|size))(?:="?(?<value>[^<>"]+)"?)?>""")]
    private static partial Regex Tag();
}
