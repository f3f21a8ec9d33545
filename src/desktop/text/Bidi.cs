using System.Text;
using static Corvel.Desktop.BidiClass;

namespace Corvel.Desktop;

/// <summary>
/// Which way each letter of a paragraph runs, and in what order a line's stretches are shown, by the Unicode bidirectional
/// algorithm for a paragraph: a name in Hebrew or Arabic reads right to left, a number or a Latin word inside it keeps its own
/// order, and brackets stay around what they hold. The classes and bracket pairs are Unicode's, in <see cref="BidiTables"/>.
/// </summary>
internal static class Bidi
{
    /// <summary>How deep embeddings and isolates may nest; those beyond it are not obeyed.</summary>
    private const int MaxDepth = 125;

    /// <summary>
    /// Whether any letter of the text could run right to left, and so whether its levels need working out at all. Without a
    /// right-to-left letter, an Arabic number or an embedding, override or isolate every level is 0; and no character below the
    /// Hebrew block is one of those.
    /// </summary>
    public static bool MayRunRightToLeft(ReadOnlySpan<char> text)
    {
        if (!text.ContainsAnyExceptInRange('\0', '\u058F')) return false;
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value < 0x0590) continue;
            if (BidiTables.ClassOf(letter.Value) is R or AL or AN or LRE or RLE or LRO or RLO or LRI or RLI or FSI) return true;
        }

        return false;
    }

    /// <summary>
    /// The embedding level of each UTF-16 unit of a paragraph, even running left to right and odd right to left, with its own level
    /// taken from its first strong letter.
    /// </summary>
    public static byte[] Levels(ReadOnlySpan<char> paragraph, out byte paragraphLevel) => Levels(paragraph, null, out paragraphLevel);

    /// <summary>The embedding level of each UTF-16 unit of a paragraph, at a level given or found.</summary>
    /// <param name="paragraph">Text without a line end, or whose line ends each end a paragraph of the same level.</param>
    /// <param name="given">The paragraph's level, 0 or 1; none to take it from the first strong letter.</param>
    /// <param name="paragraphLevel">The level that was given or found.</param>
    public static byte[] Levels(ReadOnlySpan<char> paragraph, byte? given, out byte paragraphLevel)
    {
        var (letters, units) = Decode(paragraph);
        var classes = Array.ConvertAll(letters, BidiTables.ClassOf);
        var matchingEnd = MatchIsolates(classes);
        paragraphLevel = given ?? FirstStrong(classes, 0, classes.Length, matchingEnd) ?? 0;

        var types = (BidiClass[])classes.Clone();
        var levels = Explicit(classes, types, matchingEnd, paragraphLevel);
        foreach (var sequence in BidiSequence.All(classes, levels, matchingEnd, paragraphLevel))
        {
            sequence.Resolve(letters, classes, types, levels);
        }

        // What X9 takes out keeps the level before it, so that it stays with the letter that it joins or follows.
        for (var i = 0; i < classes.Length; i++)
        {
            if (IsRemoved(classes[i])) levels[i] = i > 0 ? levels[i - 1] : paragraphLevel;
        }

        ResetEnds(classes, levels, paragraphLevel);

        var unitLevels = new byte[paragraph.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            var end = i + 1 < units.Length ? units[i + 1] : paragraph.Length;
            unitLevels.AsSpan(units[i], end - units[i]).Fill(levels[i]);
        }

        return unitLevels;
    }

    /// <summary>
    /// The places of a line's code points, from the left, as a label orders them; what the algorithm takes out, as a joiner, stands
    /// beside the letter before it.
    /// </summary>
    public static int[] LetterOrder(string line)
    {
        var levels = MayRunRightToLeft(line) ? Levels(line, out _) : new byte[line.Length];
        var letterLevels = new List<byte>(line.Length);
        for (var i = 0; i < line.Length; i += char.IsSurrogatePair(line, i) ? 2 : 1) letterLevels.Add(levels[i]);
        return VisualOrder(letterLevels);
    }

    /// <summary>Where each of a line's stretches stands from the left, given their levels in the order they were written (L2).</summary>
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

    /// <summary>Embeddings, overrides, their end and boundary neutrals, which X9 takes out before the rules that follow.</summary>
    public static bool IsRemoved(BidiClass type) => type is BN or LRE or RLE or LRO or RLO or PDF;

    public static bool IsIsolateStart(BidiClass type) => type is LRI or RLI or FSI;

    private static (int[] Letters, int[] Units) Decode(ReadOnlySpan<char> text)
    {
        var (letters, units) = (new List<int>(text.Length), new List<int>(text.Length));
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var letter, out var length);
            letters.Add(letter.Value);
            units.Add(i);
            i += length;
        }

        return ([.. letters], [.. units]);
    }

    /// <summary>For each isolate's start, where its end stands, or -1 if it has none before the paragraph ends (BD9).</summary>
    private static int[] MatchIsolates(BidiClass[] classes)
    {
        var matching = new int[classes.Length];
        Array.Fill(matching, -1);
        var open = new Stack<int>();
        for (var i = 0; i < classes.Length; i++)
        {
            if (IsIsolateStart(classes[i])) open.Push(i);
            else if (classes[i] == PDI && open.Count > 0) matching[open.Pop()] = i;
            else if (classes[i] == B) open.Clear();
        }

        return matching;
    }

    /// <summary>The level that the first strong letter in a stretch gives, skipping what isolates hold (P2, P3); none if none.</summary>
    private static byte? FirstStrong(BidiClass[] classes, int start, int end, int[] matchingEnd)
    {
        for (var i = start; i < end; i++)
        {
            switch (classes[i])
            {
                case L: return 0;
                case R or AL: return 1;
                case B: return null;
                case LRI or RLI or FSI:
                    if (matchingEnd[i] < 0) return null;
                    i = matchingEnd[i];
                    break;
            }
        }

        return null;
    }

    /// <summary>
    /// The levels that embeddings, overrides and isolates give (X1 to X8), and the classes that overrides set in
    /// <paramref name="types"/>.
    /// </summary>
    private static byte[] Explicit(BidiClass[] classes, BidiClass[] types, int[] matchingEnd, byte paragraphLevel)
    {
        var levels = new byte[classes.Length];
        var stack = new Stack<(byte Level, BidiClass Override, bool Isolate)>();
        stack.Push((paragraphLevel, ON, false));
        var (overflowIsolates, overflowEmbeddings, validIsolates) = (0, 0, 0);
        for (var i = 0; i < classes.Length; i++)
        {
            var type = classes[i];
            var top = stack.Peek();
            levels[i] = top.Level;
            switch (type)
            {
                case RLE or LRE or RLO or LRO:
                    var level = Next(top.Level, type is RLE or RLO);
                    if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        stack.Push((level, type switch { RLO => R, LRO => L, _ => ON }, false));
                    }
                    else if (overflowIsolates == 0)
                    {
                        overflowEmbeddings++;
                    }

                    break;
                case RLI or LRI or FSI:
                    if (top.Override != ON) types[i] = top.Override;
                    var end = matchingEnd[i] >= 0 ? matchingEnd[i] : classes.Length;
                    var rightToLeft = type == RLI || (type == FSI && FirstStrong(classes, i + 1, end, matchingEnd) == 1);
                    level = Next(top.Level, rightToLeft);
                    if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        validIsolates++;
                        stack.Push((level, ON, true));
                    }
                    else
                    {
                        overflowIsolates++;
                    }

                    break;
                case PDI:
                    if (overflowIsolates > 0)
                    {
                        overflowIsolates--;
                    }
                    else if (validIsolates > 0)
                    {
                        overflowEmbeddings = 0;
                        while (!stack.Peek().Isolate) stack.Pop();
                        stack.Pop();
                        validIsolates--;
                    }

                    top = stack.Peek();
                    levels[i] = top.Level;
                    if (top.Override != ON) types[i] = top.Override;
                    break;
                case PDF:
                    if (overflowIsolates > 0) break;
                    if (overflowEmbeddings > 0) overflowEmbeddings--;
                    else if (!top.Isolate && stack.Count >= 2) stack.Pop();
                    break;
                case B:
                    // The end of a paragraph ends every embedding in it (X8).
                    levels[i] = paragraphLevel;
                    stack.Clear();
                    stack.Push((paragraphLevel, ON, false));
                    (overflowIsolates, overflowEmbeddings, validIsolates) = (0, 0, 0);
                    break;
                case BN:
                    break;
                default:
                    if (top.Override != ON) types[i] = top.Override;
                    break;
            }
        }

        return levels;

        static byte Next(byte level, bool odd) => (byte)(odd ? (level + 1) | 1 : (level + 2) & ~1);
    }

    /// <summary>
    /// Segment and paragraph separators, and the spaces and isolate marks before them or at the end, go back to the paragraph's
    /// level (L1), so that spaces at the end of a line stay at its end.
    /// </summary>
    private static void ResetEnds(BidiClass[] classes, byte[] levels, byte paragraphLevel)
    {
        var atEnd = true;
        for (var i = classes.Length - 1; i >= 0; i--)
        {
            var type = classes[i];
            if (type is S or B) atEnd = true;
            else if (!(type is WS or LRI or RLI or FSI or PDI || IsRemoved(type))) atEnd = false;
            if (atEnd) levels[i] = paragraphLevel;
        }
    }
}
