namespace Corvel.Desktop;

/// <summary>A character's Bidi_Class, by Unicode's short names; the rules of the bidirectional algorithm speak of them so.</summary>
internal enum BidiClass : byte
{
    /// <summary>Strong: left to right, right to left, Arabic letter.</summary>
    L, R, AL,

    /// <summary>
    /// Weak: European number, separator and terminator, Arabic number, common separator, nonspacing mark, boundary neutral.
    /// </summary>
    EN, ES, ET, AN, CS, NSM, BN,

    /// <summary>Neutral: paragraph separator, segment separator, white space, other.</summary>
    B, S, WS, ON,

    /// <summary>Explicit embeddings, overrides and their end.</summary>
    LRE, LRO, RLE, RLO, PDF,

    /// <summary>Isolates and their end.</summary>
    LRI, RLI, FSI, PDI,
}

/// <summary>Looks up the tables that <c>scripts/bidi-tables.cs</c> makes from Unicode's data.</summary>
internal static partial class BidiTables
{
    public static BidiClass ClassOf(int letter)
    {
        var at = RangeStarts.BinarySearch(letter);
        return (BidiClass)RangeClasses[at >= 0 ? at : ~at - 1];
    }

    /// <summary>
    /// For a paired bracket, the closing bracket that pairs with it, as its canonical equivalent, so that an opening and a closing
    /// bracket pair when they give the same; 0 for any other character.
    /// </summary>
    public static int BracketOf(int letter, out bool opens)
    {
        var brackets = Brackets;
        var (low, high) = (0, brackets.Length / 3 - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var found = brackets[middle * 3];
            if (found == letter)
            {
                opens = brackets[middle * 3 + 2] == 1;
                return brackets[middle * 3 + 1];
            }

            if (found < letter) low = middle + 1;
            else high = middle - 1;
        }

        opens = false;
        return 0;
    }
}
