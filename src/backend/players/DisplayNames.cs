using System.Globalization;
using System.Text;

namespace Corvel.Backend;

/// <summary>Why a name cannot go on the rankings.</summary>
public enum NameFault
{
    None,

    /// <summary>The name shows nothing: it is empty, or only spaces, marks and blank letters.</summary>
    Invisible,

    /// <summary>
    /// It holds a control or format character: a line break, a direction override or isolate, a zero-width space and the
    /// like, which change how the name or the row around it reads without showing themselves.
    /// </summary>
    HiddenCharacter,
}

/// <summary>
/// The rule for what other players see of a name. A display name is the chosen name, the separator and the country code,
/// as in Star_FR, and the rankings show the part before the first separator.
/// </summary>
public static class DisplayNames
{
    public const char Separator = '_';

    private const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D;

    /// <summary>Letters that draw as nothing at all, though they are letters by their category.</summary>
    private static readonly HashSet<int> BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <summary>
    /// Checks a chosen name or a whole display name. The joiners are the one exception among format characters: emoji
    /// sequences, Indic conjuncts and Persian words need them, so they may stand between two characters that draw.
    /// </summary>
    public static NameFault Check(string text)
    {
        var runes = text.EnumerateRunes().ToArray();
        var shows = false;
        var name = true;
        for (var i = 0; i < runes.Length; i++)
        {
            var rune = runes[i];
            if (rune.Value is ZeroWidthJoiner or ZeroWidthNonJoiner)
            {
                if (i == 0 || i == runes.Length - 1 || !Carries(runes[i - 1]) || !Carries(runes[i + 1])) return NameFault.HiddenCharacter;
            }
            else if (IsHidden(rune))
            {
                return NameFault.HiddenCharacter;
            }
            else if (rune.Value == Separator)
            {
                name = false;
            }
            else if (name && Shows(rune))
            {
                shows = true;
            }
        }
        return shows ? NameFault.None : NameFault.Invisible;
    }

    /// <summary>Refuses a display name that breaks the rule, saying why.</summary>
    internal static void Require(string displayName)
    {
        switch (Check(displayName))
        {
            case NameFault.HiddenCharacter:
                throw new BackendException(Refusal.BadRequest,
                    "The display name holds an invisible or control character: a line break, a direction mark, override or isolate, "
                    + "a zero-width space, or a joiner that is not between two letters.");
            case NameFault.Invisible:
                throw new BackendException(Refusal.BadRequest,
                    $"The name before the '{Separator}' of a display name must show at least one letter, digit or sign.");
        }
    }

    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate;

    /// <summary>Whether a joiner beside it joins something: a letter, a sign, an emoji, or a mark or variation on one.</summary>
    private static bool Carries(Rune rune) => !Rune.IsWhiteSpace(rune) && !IsHidden(rune) && rune.Value != Separator;

    private static bool Shows(Rune rune) => Carries(rune) && !BlankLetters.Contains(rune.Value) && Rune.GetUnicodeCategory(rune)
        is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);
}
