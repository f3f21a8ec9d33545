using System.Globalization;
using System.Text;

namespace Corvel.Backend;

/// <summary>Why a name cannot go on the rankings.</summary>
public enum NameFault
{
    None,

    /// <summary>The name shows nothing: it is empty, or only spaces and marks.</summary>
    Invisible,

    /// <summary>
    /// It holds a control or format character: a line break, a direction override or isolate, a zero-width space and the
    /// like, which change how the name or the row around it reads without showing themselves.
    /// </summary>
    HiddenCharacter,

    /// <summary>
    /// It holds a character that no face draws as itself, which would show as nothing, a box or a question mark, or let the
    /// name pass for another: a private-use, unassigned or noncharacter code point, the object and replacement characters,
    /// and the letters that look blank.
    /// </summary>
    Undrawable,

    /// <summary>The chosen name has more than <see cref="DisplayNames.NameLetters"/> letters, or takes too much room.</summary>
    TooLong,
}

/// <summary>
/// The rule for what other players see of a name. A display name is the chosen name, the separator and the country code,
/// as in Star_FR, and the rankings show the part before the first separator.
/// </summary>
public static class DisplayNames
{
    public const char Separator = '_';

    /// <summary>The most letters of a chosen name, as a reader counts them: an accented letter, an emoji or a flag is one.</summary>
    public const int NameLetters = 16;

    // A letter may take several UTF-16 units, an emoji of a family eleven; a chosen name leaves room in the stored display
    // name for the separator and a country code of two letters.
    private const int NameUnits = Limits.NameLength - 3;

    private const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D;
    private const int BlackFlag = 0x1F3F4, CancelTag = 0xE007F;

    /// <summary>Letters that draw as nothing at all, though they are letters by their category: Hangul fillers and the blank braille cell.</summary>
    private static readonly HashSet<int> BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <summary>
    /// Checks a chosen name or a whole display name. The joiners are the one exception among format characters: emoji
    /// sequences, Indic conjuncts and Persian words need them, so they may stand between two characters that draw. Tag
    /// characters are the other: the flags of England, Scotland and Wales are a black flag, tag letters and a cancel tag.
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
            else if (rune.Value == BlackFlag && TagsAfter(runes, i) is > 0 and var tags)
            {
                shows |= name;
                i += tags;
            }
            else if (IsHidden(rune))
            {
                return NameFault.HiddenCharacter;
            }
            else if (IsUndrawable(rune))
            {
                return NameFault.Undrawable;
            }
            else if (rune.Value == Separator)
            {
                if (name && !IsShortEnough(text[..text.IndexOf(Separator)])) return NameFault.TooLong;
                name = false;
            }
            else if (name && Shows(rune))
            {
                shows = true;
            }
        }

        if (name && !IsShortEnough(text)) return NameFault.TooLong;
        return shows ? NameFault.None : NameFault.Invisible;
    }

    /// <summary>
    /// Whether a chosen name is short enough: <see cref="NameLetters"/> letters at most, and few enough UTF-16 units that the
    /// display name that holds it fits in what the server stores.
    /// </summary>
    public static bool IsShortEnough(string name) => LettersIn(name) <= NameLetters && name.Length <= NameUnits;

    /// <summary>How many letters a reader sees in a name.</summary>
    public static int LettersIn(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>Refuses a display name that breaks the rule, saying why.</summary>
    internal static void Require(string displayName)
    {
        switch (Check(displayName))
        {
            case NameFault.HiddenCharacter:
                throw new BackendException(Refusal.BadRequest,
                    "The display name holds an invisible or control character: a line break, a direction mark, override or isolate, "
                    + "a zero-width space, or a joiner that is not between two letters.");
            case NameFault.Undrawable:
                throw new BackendException(Refusal.BadRequest,
                    "The display name holds a character that would show as nothing, a box or a question mark: a private-use, "
                    + "unassigned or replacement character, or a letter that looks blank.");
            case NameFault.TooLong:
                throw new BackendException(Refusal.BadRequest,
                    $"The name before the '{Separator}' of a display name may have at most {NameLetters} letters.");
            case NameFault.Invisible:
                throw new BackendException(Refusal.BadRequest,
                    $"The name before the '{Separator}' of a display name must show at least one letter, digit or sign.");
        }
    }

    /// <summary>
    /// How many characters after a black flag make the tags of a subdivision's flag, as gbeng for England: digits and small
    /// letters as tags, then the cancel tag. None when they are anything else.
    /// </summary>
    private static int TagsAfter(Rune[] runes, int flag)
    {
        var end = flag + 1;
        while (end < runes.Length && runes[end].Value is >= 0xE0030 and <= 0xE0039 or >= 0xE0061 and <= 0xE007A) end++;
        return end > flag + 1 && end < runes.Length && runes[end].Value == CancelTag ? end - flag : 0;
    }

    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate;

    /// <summary>
    /// By the character data of the runtime (Unicode 16.0 in .NET 10), which counts noncharacters as unassigned. A face may
    /// lack a letter of the newest version; the game shows that one as a question mark.
    /// </summary>
    private static bool IsUndrawable(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
        || rune.Value is 0xFFFC or 0xFFFD || (rune.Value & 0xFFFE) == 0xFFFE || rune.Value is >= 0xFDD0 and <= 0xFDEF
        || BlankLetters.Contains(rune.Value);

    /// <summary>Whether a joiner beside it joins something: a letter, a sign, an emoji, or a mark or variation on one.</summary>
    private static bool Carries(Rune rune) => !Rune.IsWhiteSpace(rune) && !IsHidden(rune) && rune.Value != Separator;

    private static bool Shows(Rune rune) => Carries(rune) && Rune.GetUnicodeCategory(rune)
        is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);
}
