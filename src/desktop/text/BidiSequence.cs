using static Corvel.Desktop.BidiClass;

namespace Corvel.Desktop;

/// <summary>
/// An isolating run sequence (BD13): the characters of one level, less those that X9 takes out, that the weak, neutral and
/// implicit rules see as one stretch, with an isolate's content left out as if it were one neutral.
/// </summary>
internal sealed class BidiSequence(int[] members, byte level, BidiClass sos, BidiClass eos)
{
    /// <summary>Brackets nest at most this deep; past it no more pairs are looked for (BD16).</summary>
    private const int MaxBrackets = 63;

    private readonly BidiClass embedding = level % 2 == 0 ? L : R;

    /// <summary>The paragraph's sequences, each chaining the level runs that an isolate splits (X10).</summary>
    public static List<BidiSequence> All(BidiClass[] classes, byte[] levels, int[] matchingEnd, byte paragraphLevel)
    {
        var runs = new List<List<int>>();
        var runStartingAt = new Dictionary<int, List<int>>();
        for (var i = 0; i < classes.Length; i++)
        {
            if (Bidi.IsRemoved(classes[i])) continue;
            if (runs.Count == 0 || levels[runs[^1][^1]] != levels[i])
            {
                runs.Add([]);
                runStartingAt[i] = runs[^1];
            }

            runs[^1].Add(i);
        }

        var isolateEnds = matchingEnd.Where(end => end >= 0).ToHashSet();
        var sequences = new List<BidiSequence>();
        foreach (var run in runs)
        {
            if (isolateEnds.Contains(run[0])) continue;
            var members = new List<int>(run);
            while (Bidi.IsIsolateStart(classes[members[^1]]) && matchingEnd[members[^1]] is var next and >= 0
                && runStartingAt.TryGetValue(next, out var rest))
            {
                members.AddRange(rest);
            }

            var (first, last) = (members[0], members[^1]);
            var before = Neighbour(first, -1);
            var after = Bidi.IsIsolateStart(classes[last]) ? paragraphLevel : Neighbour(last, +1);
            var own = levels[first];
            sequences.Add(new BidiSequence([.. members], own, Way(Math.Max(own, before)), Way(Math.Max(own, after))));
        }

        return sequences;

        // The level of the nearest character on that side that X9 keeps, or the paragraph's at its edge.
        byte Neighbour(int from, int step)
        {
            for (var i = from + step; i >= 0 && i < classes.Length; i += step)
            {
                if (!Bidi.IsRemoved(classes[i])) return levels[i];
            }

            return paragraphLevel;
        }

        static BidiClass Way(int level) => level % 2 == 0 ? L : R;
    }

    /// <summary>Resolves the sequence's weak and neutral types, and so its members' levels (W1 to I2).</summary>
    public void Resolve(int[] letters, BidiClass[] classes, BidiClass[] types, byte[] levels)
    {
        var t = Array.ConvertAll(members, member => types[member]);
        ResolveWeak(t);
        PairBrackets(t, letters, classes);
        ResolveNeutral(t);
        for (var k = 0; k < t.Length; k++)
        {
            levels[members[k]] = (level % 2, t[k]) switch
            {
                (0, R) => (byte)(level + 1),
                (0, AN or EN) => (byte)(level + 2),
                (1, L or EN or AN) => (byte)(level + 1),
                _ => level,
            };
        }
    }

    private void ResolveWeak(BidiClass[] t)
    {
        // W1: a mark takes the type of what it follows, and is a neutral after an isolate's start or end.
        for (var k = 0; k < t.Length; k++)
        {
            if (t[k] == NSM) t[k] = k == 0 ? sos : t[k - 1] is LRI or RLI or FSI or PDI ? ON : t[k - 1];
        }

        // W2, W3: a European number after an Arabic letter is an Arabic number, and Arabic letters are right to left.
        var strong = sos;
        for (var k = 0; k < t.Length; k++)
        {
            if (t[k] is L or R or AL) strong = t[k];
            else if (t[k] == EN && strong == AL) t[k] = AN;
        }

        for (var k = 0; k < t.Length; k++)
        {
            if (t[k] == AL) t[k] = R;
        }

        // W4: one separator between two numbers of a kind joins them.
        for (var k = 1; k + 1 < t.Length; k++)
        {
            var (before, after) = (t[k - 1], t[k + 1]);
            if (before != after) continue;
            if ((t[k] == ES && before == EN) || (t[k] == CS && before is EN or AN)) t[k] = before;
        }

        // W5, W6: terminators beside a European number belong to it; other separators and terminators are neutral.
        for (var k = 0; k < t.Length; k++)
        {
            if (t[k] != ET) continue;
            var end = k;
            while (end < t.Length && t[end] == ET) end++;
            var number = (k > 0 && t[k - 1] == EN) || (end < t.Length && t[end] == EN);
            t.AsSpan(k, end - k).Fill(number ? EN : ON);
            k = end - 1;
        }

        for (var k = 0; k < t.Length; k++)
        {
            if (t[k] is ES or CS) t[k] = ON;
        }

        // W7: a European number in left-to-right text is left to right.
        strong = sos;
        for (var k = 0; k < t.Length; k++)
        {
            if (t[k] is L or R) strong = t[k];
            else if (t[k] == EN && strong == L) t[k] = L;
        }
    }

    /// <summary>
    /// N0: a bracket pair takes the sequence's direction when it holds a strong letter of that direction, else the direction of
    /// the strong letter inside that is backed by the one before the pair.
    /// </summary>
    private void PairBrackets(BidiClass[] t, int[] letters, BidiClass[] classes)
    {
        foreach (var (open, close) in BracketPairs(t, letters))
        {
            var (inside, opposite) = (false, false);
            for (var k = open + 1; k < close; k++)
            {
                var strong = StrongWay(t[k]);
                inside |= strong == embedding;
                opposite |= strong is not null && strong != embedding;
            }

            BidiClass way;
            if (inside) way = embedding;
            else if (!opposite) continue;
            else way = Preceding(t, open) != embedding ? Opposite(embedding) : embedding;

            foreach (var bracket in (ReadOnlySpan<int>)[open, close])
            {
                t[bracket] = way;
                // Marks on a bracket go its way.
                for (var k = bracket + 1; k < t.Length && classes[members[k]] == NSM; k++) t[k] = way;
            }
        }
    }

    /// <summary>The sequence's bracket pairs, by the place of the opening one (BD16).</summary>
    private List<(int Open, int Close)> BracketPairs(BidiClass[] t, int[] letters)
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(int Closer, int At)>();
        for (var k = 0; k < t.Length; k++)
        {
            if (t[k] != ON) continue;
            var closer = BidiTables.BracketOf(letters[members[k]], out var opens);
            if (closer == 0) continue;
            if (opens)
            {
                if (open.Count == MaxBrackets) break;
                open.Add((closer, k));
                continue;
            }

            var match = open.FindLastIndex(entry => entry.Closer == closer);
            if (match < 0) continue;
            pairs.Add((open[match].At, k));
            open.RemoveRange(match, open.Count - match);
        }

        pairs.Sort();
        return pairs;
    }

    /// <summary>The way of the nearest strong type before a place, or of the sequence's start.</summary>
    private BidiClass Preceding(BidiClass[] t, int at)
    {
        for (var k = at - 1; k >= 0; k--)
        {
            if (StrongWay(t[k]) is { } way) return way;
        }

        return sos;
    }

    /// <summary>N1, N2: neutrals between two of one way go that way, and the others the sequence's.</summary>
    private void ResolveNeutral(BidiClass[] t)
    {
        for (var k = 0; k < t.Length; k++)
        {
            if (StrongWay(t[k]) is not null) continue;
            var end = k;
            while (end < t.Length && StrongWay(t[end]) is null) end++;
            var before = k > 0 ? StrongWay(t[k - 1])!.Value : sos;
            var after = end < t.Length ? StrongWay(t[end])!.Value : eos;
            t.AsSpan(k, end - k).Fill(before == after ? before : embedding);
            k = end - 1;
        }
    }

    /// <summary>Numbers count as right to left about neutrals and brackets.</summary>
    private static BidiClass? StrongWay(BidiClass type) => type switch
    {
        L => L,
        R or EN or AN => R,
        _ => null,
    };

    private static BidiClass Opposite(BidiClass way) => way == L ? R : L;
}
