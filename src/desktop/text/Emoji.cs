using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>
/// Which clusters read as emoji, and the system's colour face that draws them: Unicode's rule, that a character is an emoji
/// where it is one by default or an emoji selector follows it, and that keycaps, flags, tag sequences and skin tones are emoji
/// whole.
/// </summary>
internal static partial class Emoji
{
    private const int TextSelector = 0xFE0E, EmojiSelector = 0xFE0F, Keycap = 0x20E3, FirstTag = 0xE0020, CancelTag = 0xE007F;

    // The script subtag of emoji, which fontconfig and the other font managers take to mean a colour face.
    private const string Language = "und-Zsye";

    private static readonly string[] ColourFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    private static readonly Lazy<Face?> Found = new(FindSystemFace);

    /// <summary>The system's colour emoji face, as tall as the game's capitals; none on a machine without one.</summary>
    public static Face? SystemFace => Found.Value;

    public static bool IsEmoji(ReadOnlySpan<char> cluster)
    {
        var emoji = false;
        foreach (var letter in cluster.EnumerateRunes())
        {
            if (letter.Value == TextSelector) return false;
            emoji |= letter.Value is EmojiSelector or Keycap or (>= FirstTag and <= CancelTag) || IsPresentedAsEmoji(letter.Value);
        }

        return emoji;
    }

    /// <summary>Whether a character is shown as an emoji when nothing follows it that says otherwise.</summary>
    public static bool IsPresentedAsEmoji(int letter)
    {
        var (low, high) = (0, PresentationRanges.Length / 2 - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (letter < PresentationRanges[2 * middle]) high = middle - 1;
            else if (letter > PresentationRanges[2 * middle + 1]) low = middle + 1;
            else return true;
        }

        return false;
    }

    private static Face? FindSystemFace()
    {
        var style = Lettering.Game.Typeface.FontStyle;
        var asked = SKFontManager.Default.MatchCharacter(null, style, [Language], 0x1F600);
        if (IsColour(asked)) return Face.ForEmoji(asked!);
        asked?.Dispose();
        foreach (var family in ColourFamilies)
        {
            var named = SKFontManager.Default.MatchFamily(family, style);
            if (named?.FamilyName == family && IsColour(named)) return Face.ForEmoji(named);
            named?.Dispose();
        }

        return null;
    }

    /// <summary>Whether a typeface has pictures or colour layers for its glyphs, in any of the forms that faces use.</summary>
    private static bool IsColour(SKTypeface? typeface) =>
        typeface is not null && typeface.GetTableTags().Any(tag => tag is Tag.Cbdt or Tag.Colr or Tag.Sbix or Tag.Svg);

    private static class Tag
    {
        public const uint Cbdt = 0x43424454, Colr = 0x434F4C52, Sbix = 0x73626978, Svg = 0x53564720;
    }
}
