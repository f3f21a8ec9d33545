namespace Corvel.Desktop;

internal sealed partial class TextLayout
{
    private readonly List<PlacedStretch> placed = [];
    private (float X, float Baseline, float Size) lineStart;

    /// <summary>The foot of the caret's bar, on the baseline, and the size of its line; none for a label without a caret.</summary>
    public (Vector2 Foot, float Size)? Caret { get; private set; }

    /// <summary>
    /// Puts the caret after the letter before it, on that letter's far side as it runs, so that it stands where the next letter
    /// typed will go, in text of either direction; at the start of the text, before the first letter.
    /// </summary>
    private void PlaceCaret(int caret)
    {
        var before = label.Text[..Math.Min(caret, label.Text.Length)];
        if (label.Style.Markup) before = string.Concat(Markup.Parse(before, 1, Color.White).Select(run => run.Text));
        var unit = Lettering.Printable(before).Replace("\r", "").Length;
        var (x, baseline, size) = EdgeOf(unit - 1, after: true) ?? EdgeOf(unit, after: false) ?? lineStart;
        Caret = (new Vector2(x, baseline) * Shrink, size * Shrink);
    }

    /// <summary>Where the cluster that holds a unit of the shown text begins or ends, as it runs.</summary>
    private (float X, float Baseline, float Size)? EdgeOf(int unit, bool after)
    {
        if (unit < 0) return null;
        foreach (var (stretch, x, baseline, size) in placed)
        {
            var length = stretch.Letters?.Text.Length ?? stretch.Run.Text.Length;
            if (unit < stretch.Start || unit >= stretch.Start + length) continue;
            var (left, right) = stretch.Letters is { } letters
                ? ClusterAt(letters, unit - stretch.Start, stretch.Run.Size / Lettering.FontSize)
                : (0, stretch.Width);
            return (x + (after == (stretch.Level % 2 == 0) ? right : left), baseline, size);
        }

        return null;
    }

    /// <summary>From the left of a stretch, where the glyphs of the cluster that holds a unit of its text begin and end.</summary>
    private static (float Left, float Right) ClusterAt(Letters letters, int unit, float scale)
    {
        var cluster = letters.Clusters.Where(start => start <= unit).DefaultIfEmpty(0).Max();
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < letters.Glyphs.Length; i++)
        {
            if (letters.Clusters[i] != cluster) continue;
            var end = i + 1 < letters.Glyphs.Length ? letters.Positions[i + 1].X : letters.Width;
            (left, right) = (Math.Min(left, letters.Positions[i].X), Math.Max(right, end));
        }

        return left <= right ? (left * scale, right * scale) : (0, letters.Width * scale);
    }

    private readonly record struct PlacedStretch(Stretch Stretch, float X, float Baseline, float Size);
}
