using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Corvel.Desktop;

/// <summary>
/// A typeface as labels use it: the game's own, or one of the system's that has letters it lacks, set at a size that gives it
/// the game's x-height, so that letters of both stand alike on one baseline.
/// </summary>
internal sealed class Face
{
    // A face whose metrics are odd is not stretched further than this to match.
    private const float MostScale = 1.25f;

    // An emoji's picture is a little taller than the figure in it, which is as tall as a capital.
    private const float EmojiHeight = 1.12f * Lettering.CapitalHeight;

    private readonly ThreadLocal<SKFont> fonts;
    private readonly SKShaper shaper;

    public Face(SKTypeface typeface, Face? matched = null)
        : this(typeface, matched is null ? 1 : ScaleToMatch(typeface, matched.Typeface))
    {
    }

    private Face(SKTypeface typeface, float scale, bool emoji = false)
    {
        (Typeface, Scale, IsEmoji) = (typeface, scale, emoji);
        shaper = new SKShaper(typeface);
        fonts = new ThreadLocal<SKFont>(() => FontOf(typeface, Lettering.FontSize * Scale));
        if (emoji) Rise = Font.Metrics.Descent;
    }

    public SKTypeface Typeface { get; }

    /// <summary>Its size as a share of the game's typeface's.</summary>
    public float Scale { get; }

    /// <summary>A face of pictures in colour, which no outline is drawn around.</summary>
    public bool IsEmoji { get; }

    /// <summary>How far its glyphs stand above the baseline, at the game's size: an emoji's picture stands on it.</summary>
    public float Rise { get; }

    /// <summary>At <see cref="Lettering.FontSize"/> times <see cref="Scale"/>, one for each thread that measures or paints.</summary>
    public SKFont Font => fonts.Value!;

    /// <summary>How far its letters reach above and below the baseline, as shares of the game's size.</summary>
    public (float Above, float Below) Reach =>
        ((Rise - Font.Metrics.Ascent) / Lettering.FontSize, (Font.Metrics.Descent - Rise) / Lettering.FontSize);

    /// <summary>A colour emoji face, set so that its pictures stand on the baseline as tall as the game's capitals.</summary>
    public static Face ForEmoji(SKTypeface typeface)
    {
        using var font = FontOf(typeface, Lettering.FontSize);
        var height = font.Metrics.Descent - font.Metrics.Ascent;
        return new Face(typeface, height > 0 ? EmojiHeight * Lettering.FontSize / height : 1, emoji: true);
    }

    public bool Has(int letter) => Font.ContainsGlyph(letter);

    /// <summary>Sets letters as the typeface's own rules join and place them, the rest of the text given as context.</summary>
    public Letters Shape(string text, int start, int length, byte level)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text.AsSpan(), start, length);
        buffer.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        SKShaper.Result shaped;
        lock (shaper) shaped = shaper.Shape(buffer, Font);
        var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
        var clusters = Array.ConvertAll(shaped.Clusters, cluster => (int)cluster - start);
        var points = Rise == 0 ? shaped.Points : Array.ConvertAll(shaped.Points, point => new SKPoint(point.X, point.Y - Rise));
        return new Letters(text.Substring(start, length), this, level, glyphs, points, clusters, shaped.Width);
    }

    /// <summary>Sets letters of the basic plane one glyph each, as they stand, which is all that the game's own text needs.</summary>
    public Letters Map(string text)
    {
        var font = Font;
        var clusters = Enumerable.Range(0, text.Length).ToArray();
        return new Letters(text, this, 0, font.GetGlyphs(text), font.GetGlyphPositions(text), clusters, font.MeasureText(text));
    }

    private static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static float ScaleToMatch(SKTypeface typeface, SKTypeface matched)
    {
        using SKFont own = FontOf(typeface, Lettering.FontSize), wanted = FontOf(matched, Lettering.FontSize);
        var (ours, theirs) = (own.Metrics, wanted.Metrics);
        var ratio = ours.XHeight > 0 && theirs.XHeight > 0 ? theirs.XHeight / ours.XHeight
            : ours.CapHeight > 0 && theirs.CapHeight > 0 ? theirs.CapHeight / ours.CapHeight : 1;
        return Math.Clamp(ratio, 1 / MostScale, MostScale);
    }
}

/// <summary>
/// Letters of one face that run one way: glyphs in the order they are drawn, from the left, with their pen positions at the
/// face's size. <see cref="Clusters"/> gives, for each glyph, where its letters start in <see cref="Text"/>.
/// </summary>
internal sealed record Letters(string Text, Face Face, byte Level, ushort[] Glyphs, SKPoint[] Positions, int[] Clusters, float Width);
