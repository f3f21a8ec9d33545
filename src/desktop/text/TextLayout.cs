using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvel.Desktop;

/// <summary>Everything that decides how a label looks.</summary>
internal readonly record struct LabelContent(string Text, TextStyle Style, Vector2 Box, Color Color);

/// <summary>A word, or the part of one in one face and one direction, and the left end of its baseline.</summary>
internal readonly record struct PlacedRun(TextRun Run, Vector2 Origin, float Width, Letters Letters);

/// <summary>Sets a label's text in lines. Positions are from the top left corner of its box, y down.</summary>
internal sealed partial class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestShrink = 0.2f;
    private const string Ellipsis = "…";

    private readonly LabelContent label;
    private readonly List<Piece> pieces = [];

    public TextLayout(in LabelContent label)
    {
        this.label = label;
        var (text, style, _, color) = label;
        var written = new List<TextRun>();
        foreach (var run in style.Markup ? Markup.Parse(text, style.Size, color) : [new TextRun(text, style.Size, color)])
        {
            foreach (Match piece in Pieces().Matches(Lettering.Printable(run.Text))) written.Add(run with { Text = piece.Value });
        }

        Set(written);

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
        if (style.Caret >= 0) PlaceCaret(style.Caret);
    }

    /// <summary>The share of its given size that the text is set at.</summary>
    public float Shrink { get; } = 1;

    public List<PlacedRun> Runs { get; } = [];

    private float Room => label.Box.X / Shrink - 2 * label.Style.Outline;

    [GeneratedRegex(@"\n| |[^\r\n ]+")]
    private static partial Regex Pieces();

    // The first line's leading may hang out of the box, so a box as high as the text's size holds one line.
    private bool Fits(List<Line> lines) =>
        lines.Max(line => line.Width) <= Room && (HeightOf(lines) - (Lettering.LineHeight - 1) * lines[0].Size) * Shrink <= label.Box.Y;

    private static float HeightOf(List<Line> lines) => lines.Sum(line => line.Size) * Lettering.LineHeight;

    /// <summary>
    /// Sets words, spaces and line ends, in the order they were written, each paragraph's directions taken as a whole. The
    /// ellipsis that ends a word <paramref name="cut"/> short runs the way of the letter before it, so that it stands where
    /// the cut is, also where a word that runs against its line is cut.
    /// </summary>
    private void Set(List<TextRun> written, IReadOnlySet<int>? cut = null)
    {
        pieces.Clear();
        var offset = 0;
        for (var start = 0; start < written.Count; start++)
        {
            var end = written.FindIndex(start, run => run.Text == "\n") is var found and >= 0 ? found : written.Count;
            var paragraph = string.Concat(written[start..end].Select(run => run.Text));
            byte paragraphLevel = 0;
            var levels = Bidi.MayRunRightToLeft(paragraph) ? Bidi.Levels(paragraph, out paragraphLevel) : new byte[paragraph.Length];
            var at = 0;
            for (var index = start; index < end; index++)
            {
                var run = written[index];
                var own = levels.AsSpan(at, run.Text.Length).ToArray();
                if (cut?.Contains(index) == true && at + own.Length >= 2) own[^1] = levels[at + own.Length - 2];
                var letters = run.Text == " " ? [Lettering.Game.Map(" ")] : Lettering.Set(run.Text, own, label.Style.Language);
                var width = letters.Sum(set => set.Width) * run.Size / Lettering.FontSize;
                pieces.Add(new Piece(run, own, paragraphLevel, letters, width, offset + at));
                at += run.Text.Length;
            }

            offset += at;
            if (end < written.Count) pieces.Add(new Piece(written[end], [0], paragraphLevel, [], 0, offset++));
            start = end;
        }
    }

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

    /// <summary>
    /// Ends each line that is too wide at the last cluster that leaves room for an ellipsis. The ellipsis follows the last letter
    /// kept, so that a line that runs right to left shows it at its left.
    /// </summary>
    private void Cut(List<Line> lines)
    {
        var kept = new List<TextRun>();
        var cut = new HashSet<int>();
        foreach (var (index, line) in lines.Index())
        {
            if (index > 0) kept.Add(pieces[line.Start - 1].Run with { Text = "\n" });
            var members = pieces[line.Start..line.End];
            if (line.Width <= Room)
            {
                kept.AddRange(members.Select(piece => piece.Run));
                continue;
            }

            var width = 0f;
            foreach (var piece in members)
            {
                var run = piece.Run;
                var room = Room - width - Lettering.Measure(Ellipsis, run.Size);
                if (piece.Width <= room)
                {
                    kept.Add(run);
                    width += piece.Width;
                    continue;
                }

                var letters = 0;
                foreach (var next in Breaks(piece))
                {
                    if (Lettering.Measure(run.Text[..next], piece.Levels.AsSpan(0, next), run.Size, label.Style.Language) > room) break;
                    letters = next;
                }

                var text = run.Text[..letters].TrimEnd();
                if (text == "" && kept.Count > 0 && kept[^1].Text == " ") kept.RemoveAt(kept.Count - 1);
                kept.Add(run with { Text = text + Ellipsis });
                cut.Add(kept.Count - 1);
                break;
            }
        }

        Set(kept, cut);
    }

    /// <summary>Where a word may be cut: between clusters, as both the text and the shaper see them.</summary>
    private static IEnumerable<int> Breaks(Piece piece)
    {
        var clusters = new HashSet<int>();
        var at = 0;
        foreach (var letters in piece.Letters)
        {
            clusters.UnionWith(letters.Clusters.Select(cluster => at + cluster));
            at += letters.Text.Length;
        }

        var text = piece.Run.Text;
        for (var next = 0; next < text.Length; next += StringInfo.GetNextTextElementLength(text, next))
        {
            if (next == 0 || clusters.Contains(next)) yield return next;
        }
    }
    private Line LineOf(int start, int end)
    {
        var members = pieces[start..end];
        var size = members.Count > 0 ? members.Max(piece => piece.Run.Size) : label.Style.Size;
        return new Line(start, end, members.Sum(piece => piece.Width), size);
    }

    private void Place(List<Line> lines)
    {
        placed.Clear();
        var alignment = label.Style.Alignment;
        var top = (label.Box.Y / Shrink - HeightOf(lines)) * (1 - alignment.Y);
        foreach (var line in lines)
        {
            var x = label.Style.Outline + (Room - line.Width) * alignment.X;
            var baseline = top + line.Size * (Lettering.LineHeight + Lettering.CapitalHeight) / 2;
            var stretches = StretchesOf(line);
            if (line == lines[0]) lineStart = (x, baseline, line.Size);
            foreach (var index in Bidi.VisualOrder(stretches.ConvertAll(stretch => stretch.Level)))
            {
                var (run, letters, width, _, _) = stretches[index];
                placed.Add(new PlacedStretch(stretches[index], x, baseline, line.Size));
                if (letters is not null)
                {
                    var origin = new Vector2(x, baseline) * Shrink;
                    Runs.Add(new PlacedRun(run with { Size = run.Size * Shrink }, origin, width * Shrink, letters));
                }

                x += width;
            }

            top += line.Size * Lettering.LineHeight;
        }
    }

    /// <summary>A line's stretches of one face and one direction, and its spaces, in the order they were written.</summary>
    private List<Stretch> StretchesOf(Line line)
    {
        var stretches = new List<Stretch>();
        foreach (var (run, levels, _, letters, width, start) in pieces[line.Start..line.End])
        {
            if (run.Text == " ")
            {
                stretches.Add(new Stretch(run, null, width, levels[0], start));
                continue;
            }

            var at = start;
            foreach (var set in letters)
            {
                stretches.Add(new Stretch(run with { Text = set.Text }, set, set.Width * run.Size / Lettering.FontSize, set.Level, at));
                at += set.Text.Length;
            }
        }

        // Spaces that end a line run the paragraph's way, so that they stay at its end.
        var paragraphLevel = line.End > line.Start ? pieces[line.Start].ParagraphLevel : (byte)0;
        for (var i = stretches.Count - 1; i >= 0 && stretches[i].Letters is null; i--)
        {
            stretches[i] = stretches[i] with { Level = paragraphLevel };
        }

        return stretches;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);

    /// <summary>
    /// A word, a space or a line end, in one size and colour, with its letters as <see cref="Lettering.Set"/> sets them, and
    /// where it starts in the text as shown.
    /// </summary>
    private readonly record struct Piece(TextRun Run, byte[] Levels, byte ParagraphLevel, List<Letters> Letters, float Width, int Start);

    private readonly record struct Stretch(TextRun Run, Letters? Letters, float Width, byte Level, int Start);
}
