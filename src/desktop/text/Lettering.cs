using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>The game's one typeface. Text is measured and drawn at one size and scaled from there, so it sets alike at every size.</summary>
internal static class Lettering
{
    public const float FontSize = 100;

    /// <summary>As a share of the size.</summary>
    public const float LineHeight = 1.2f, CapitalHeight = 0.714f;

    private static readonly SKTypeface Typeface = SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("font.ttf"));

    [field: ThreadStatic]
    public static SKFont Font =>
        field ??= new SKFont(Typeface, FontSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>Puts a question mark for each letter that the typeface lacks and would leave blank, as a player's name may have.</summary>
    public static string Printable(string text) =>
        string.Concat(text.EnumerateRunes().Select(letter => letter.IsAscii || Font.ContainsGlyph(letter.Value) ? $"{letter}" : "?"));

    public static float Measure(ReadOnlySpan<char> text, float size) => Font.MeasureText(text) * size / FontSize;
}
