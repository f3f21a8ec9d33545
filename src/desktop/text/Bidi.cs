using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Corvel.Desktop;

/// <summary>
/// Which way each letter of a paragraph runs, and in what order a line's stretches are shown, by the Unicode bidirectional
/// algorithm at the level of a paragraph: a name in Hebrew or Arabic reads right to left, and a number or a Latin word inside
/// it keeps its own order. Explicit embeddings, overrides and isolates are not obeyed; <see cref="Lettering.Printable"/> shows
/// them as question marks, so a label never hides what they would do.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Left, Right, Arabic, EuropeanNumber, EuropeanSeparator, EuropeanTerminator, ArabicNumber, CommonSeparator, Mark, Space,
        Other,
    }

    /// <summary>Whether any letter of the text could run right to left, and so whether its levels need working out at all.</summary>
    public static bool MayRunRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var letter in text)
        {
            if (letter >= 0x0590) return true;
        }

        return false;
    }

    /// <summary>The embedding level of each UTF-16 unit of a paragraph: even runs left to right, odd right to left.</summary>
    public static byte[] Levels(ReadOnlySpan<char> paragraph, out byte paragraphLevel)
    {
        var kinds = KindsOf(paragraph);
        paragraphLevel = (byte)(Array.Find(kinds, IsStrong) is Kind.Right or Kind.Arabic ? 1 : 0);
        var outside = paragraphLevel == 1 ? Kind.Right : Kind.Left;
        ResolveWeak(kinds, outside);
        ResolveNeutral(kinds, outside, paragraphLevel);

        var levels = new byte[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = (paragraphLevel, kinds[i]) switch
            {
                (0, Kind.Right) => 1,
                (0, Kind.EuropeanNumber or Kind.ArabicNumber) => 2,
                (1, Kind.Left or Kind.EuropeanNumber or Kind.ArabicNumber) => 2,
                _ => paragraphLevel,
            };
        }

        return levels;
    }

    /// <summary>Where each of a line's stretches stands from the left, given their levels in the order they were written.</summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        var order = Enumerable.Range(0, levels.Count).ToArray();
        if (levels.Count == 0) return order;
        var lowestOdd = levels.Where(level => level % 2 == 1).DefaultIfEmpty(byte.MaxValue).Min();
        for (int level = levels.Max(); level >= lowestOdd; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                if (levels[order[start]] < level) continue;
                var end = start;
                while (end + 1 < order.Length && levels[order[end + 1]] >= level) end++;
                Array.Reverse(order, start, end - start + 1);
                start = end;
            }
        }

        return order;
    }

    private static Kind[] KindsOf(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var letter, out var length);
            kinds.AsSpan(i, length).Fill(KindOf(letter.Value));
            i += length;
        }

        return kinds;
    }

    private static Kind KindOf(int letter)
    {
        switch (letter)
        {
            case 0x200E: return Kind.Left;
            case 0x200F: return Kind.Right;
            case 0x061C: return Kind.Arabic;
            case >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9 or >= 0x2070 and <= 0x2079 or >= 0x2080 and <= 0x2089:
                return Kind.EuropeanNumber;
            case >= 0x0660 and <= 0x0669 or 0x066B or 0x066C: return Kind.ArabicNumber;
            case '+' or '-' or 0x2212: return Kind.EuropeanSeparator;
            case '#' or '$' or '%' or 0x00B0 or 0x2030 or 0x066A: return Kind.EuropeanTerminator;
            case ',' or '.' or '/' or ':' or 0x00A0 or 0x060C: return Kind.CommonSeparator;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(letter);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format) return Kind.Mark;
        if (category == UnicodeCategory.CurrencySymbol) return Kind.EuropeanTerminator;
        if (category is UnicodeCategory.SpaceSeparator or UnicodeCategory.Control) return Kind.Space;
        var script = UnicodeFunctions.Default.GetScript(letter);
        if (script.HorizontalDirection == Direction.RightToLeft)
        {
            return script == Script.Arabic || script == Script.Syriac || script == Script.Thaana ? Kind.Arabic : Kind.Right;
        }

        return category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber ? Kind.Left : Kind.Other;
    }

    private static bool IsStrong(Kind kind) => kind is Kind.Left or Kind.Right or Kind.Arabic;

    /// <summary>Marks, numbers and the separators and signs about them (rules W1 to W7).</summary>
    private static void ResolveWeak(Kind[] kinds, Kind outside)
    {
        var (before, strong) = (outside, outside);
        for (var i = 0; i < kinds.Length; i++)
        {
            // A mark, or an invisible format character, goes the way of what it follows.
            if (kinds[i] == Kind.Mark) kinds[i] = before;
            if (IsStrong(kinds[i])) strong = kinds[i];
            else if (kinds[i] == Kind.EuropeanNumber && strong == Kind.Arabic) kinds[i] = Kind.ArabicNumber;
            before = kinds[i];
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Arabic) kinds[i] = Kind.Right;
        }

        for (var i = 1; i + 1 < kinds.Length; i++)
        {
            var (left, right) = (kinds[i - 1], kinds[i + 1]);
            if (left != right || left is not (Kind.EuropeanNumber or Kind.ArabicNumber)) continue;
            if (kinds[i] == Kind.CommonSeparator || (kinds[i] == Kind.EuropeanSeparator && left == Kind.EuropeanNumber)) kinds[i] = left;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.EuropeanTerminator) continue;
            var end = i;
            while (end < kinds.Length && kinds[end] == Kind.EuropeanTerminator) end++;
            var number = (i > 0 && kinds[i - 1] == Kind.EuropeanNumber) || (end < kinds.Length && kinds[end] == Kind.EuropeanNumber);
            kinds.AsSpan(i, end - i).Fill(number ? Kind.EuropeanNumber : Kind.Other);
            i = end - 1;
        }

        strong = outside;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.EuropeanSeparator or Kind.CommonSeparator) kinds[i] = Kind.Other;
            if (kinds[i] is Kind.Left or Kind.Right) strong = kinds[i];
            else if (kinds[i] == Kind.EuropeanNumber && strong == Kind.Left) kinds[i] = Kind.Left;
        }
    }

    /// <summary>Spaces and punctuation take the way of the text on both sides when it agrees, else the paragraph's (N1, N2).</summary>
    private static void ResolveNeutral(Kind[] kinds, Kind outside, byte paragraphLevel)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is not (Kind.Space or Kind.Other)) continue;
            var end = i;
            while (end < kinds.Length && kinds[end] is Kind.Space or Kind.Other) end++;
            var before = i > 0 ? Way(kinds[i - 1]) : outside;
            var after = end < kinds.Length ? Way(kinds[end]) : outside;
            kinds.AsSpan(i, end - i).Fill(before == after ? before : paragraphLevel == 1 ? Kind.Right : Kind.Left);
            i = end - 1;
        }

        // Numbers count as right to left beside neutrals.
        static Kind Way(Kind kind) => kind is Kind.EuropeanNumber or Kind.ArabicNumber ? Kind.Right : kind;
    }
}
