using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvel.Desktop;

/// <summary>Everything that decides how a label looks.</summary>
internal readonly record struct LabelContent(string Text, TextStyle Style, Vector2 Box, Color Color);

/// <summary>A word or a space, and the left end of its baseline.</summary>
internal readonly record struct PlacedRun(TextRun Run, Vector2 Origin, float Width);

/// <summary>Sets a label's text in lines. Positions are from the top left corner of its box, y down.</summary>
internal sealed partial class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestShrink = 0.2f;
    private const string Ellipsis = "…";

    private readonly LabelContent label;
    private readonly List<(TextRun Run, float Width)> pieces = [];

    public TextLayout(in LabelContent label)
    {
        this.label = label;
        var (text, style, _, color) = label;
        foreach (var run in style.Markup ? Markup.Parse(text, style.Size, color) : [new TextRun(text, style.Size, color)])
        {
            foreach (Match piece in Piece().Matches(Lettering.Printable(run.Text)))
            {
                pieces.Add((run with { Text = piece.Value }, Lettering.Measure(piece.ValueSpan, run.Size)));
            }
        }

        var lines = BreakLines();
        var smallest = style.SmallestSize > 0 ? Math.Min(1, style.SmallestSize / style.Size) : SmallestShrink;
        while (style.ShrinkToFit && !Fits(lines) && Shrink > smallest)
        {
            Shrink = Math.Max(smallest, Shrink * ShrinkStep);
            lines = BreakLines();
        }

        if (style is { ShrinkToFit: true, SmallestSize: > 0 } && lines.Any(line => line.Width > Room))
        {
            Cut(lines);
            lines = BreakLines();
        }

        Place(lines);
    }

    /// <summary>The share of its given size that the text is set at.</summary>
    public float Shrink { get; } = 1;

    public List<PlacedRun> Runs { get; } = [];

    private float Room => label.Box.X / Shrink - 2 * label.Style.Outline;

    [GeneratedRegex(@"\n| |[^\r\n ]+")]
    private static partial Regex Piece();

    // The first line's leading may hang out of the box, so a box as high as the text's size holds one line.
    private bool Fits(List<Line> lines) =>
        lines.Max(line => line.Width) <= Room && (HeightOf(lines) - (Lettering.LineHeight - 1) * lines[0].Size) * Shrink <= label.Box.Y;

    private static float HeightOf(List<Line> lines) => lines.Sum(line => line.Size) * Lettering.LineHeight;

    private List<Line> BreakLines()
    {
        var lines = new List<Line>();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < pieces.Count; i++)
        {
            var text = pieces[i].Run.Text;
            if (text == " ") lastSpace = i;
            width += pieces[i].Width;
            var overflows = label.Style.Wrap && width > Room && lastSpace > start;
            if (text != "\n" && !overflows) continue;
            if (text != "\n") i = lastSpace;
            lines.Add(LineOf(start, i));
            (start, width) = (i + 1, 0);
        }

        lines.Add(LineOf(start, pieces.Count));
        return lines;
    }

    /// <summary>Ends each line that is too wide at the last letter that leaves room for an ellipsis.</summary>
    private void Cut(List<Line> lines)
    {
        var kept = new List<(TextRun Run, float Width)>();
        foreach (var (index, line) in lines.Index())
        {
            if (index > 0) kept.Add((pieces[line.Start - 1].Run with { Text = "\n" }, 0));
            var members = pieces[line.Start..line.End];
            if (line.Width <= Room)
            {
                kept.AddRange(members);
                continue;
            }

            var width = 0f;
            foreach (var (run, pieceWidth) in members)
            {
                var room = Room - width - Lettering.Measure(Ellipsis, run.Size);
                if (pieceWidth <= room)
                {
                    kept.Add((run, pieceWidth));
                    width += pieceWidth;
                    continue;
                }

                var letters = 0;
                for (var next = 0; next < run.Text.Length; next += StringInfo.GetNextTextElementLength(run.Text, next))
                {
                    if (Lettering.Measure(run.Text.AsSpan(0, next), run.Size) > room) break;
                    letters = next;
                }

                var text = run.Text[..letters].TrimEnd();
                if (text == "" && kept.Count > 0 && kept[^1].Run.Text == " ") kept.RemoveAt(kept.Count - 1);
                kept.Add((run with { Text = text + Ellipsis }, Lettering.Measure(text + Ellipsis, run.Size)));
                break;
            }
        }

        pieces.Clear();
        pieces.AddRange(kept);
    }

    private Line LineOf(int start, int end)
    {
        var members = pieces[start..end];
        var size = members.Count > 0 ? members.Max(piece => piece.Run.Size) : label.Style.Size;
        return new Line(start, end, members.Sum(piece => piece.Width), size);
    }

    private void Place(List<Line> lines)
    {
        var alignment = label.Style.Alignment;
        var top = (label.Box.Y / Shrink - HeightOf(lines)) * (1 - alignment.Y);
        foreach (var line in lines)
        {
            var x = label.Style.Outline + (Room - line.Width) * alignment.X;
            var baseline = top + line.Size * (Lettering.LineHeight + Lettering.CapitalHeight) / 2;
            foreach (var (run, width) in pieces[line.Start..line.End])
            {
                if (run.Text != " ")
                {
                    Runs.Add(new PlacedRun(run with { Size = run.Size * Shrink }, new Vector2(x, baseline) * Shrink, width * Shrink));
                }

                x += width;
            }

            top += line.Size * Lettering.LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
