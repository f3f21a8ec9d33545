using System.Globalization;

namespace Corvel.Engine;

/// <summary>A sound's time grid and chords, against which lines of notes are read. The notation is in <c>docs/sounds.md</c>.</summary>
/// <param name="stepLength">Seconds for each word of a line.</param>
/// <param name="stepsPerBar">Words between two bar lines.</param>
/// <param name="swing">How late every second step comes, as a share of a step.</param>
/// <param name="chords">The chords of each bar, which share it equally.</param>
internal sealed class Score(float stepLength, int stepsPerBar, float swing, IReadOnlyList<Chord[]> chords)
{
    private const float OffBeatStrength = 0.8f;
    private const float SoftHitStrength = 0.5f;

    /// <summary>Seconds that the chords last; none for a sound without chords.</summary>
    public float? Length => chords.Count > 0 ? chords.Count * BarLength : null;

    /// <summary>Seconds of a bar.</summary>
    public float BarLength => stepsPerBar * stepLength;

    public static Chord[][] ParseChords(string text) => [.. Words(text).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    /// <summary>Reads a line, repeating it to fill each range of <paramref name="bars"/> ("1-8 17-24"), or else the whole piece.</summary>
    public List<Note> Read(string line, string? bars, int floor)
    {
        if (line.Contains('|') && line.Split('|').FirstOrDefault(bar => Words(bar).Length != stepsPerBar) is { } uneven)
        {
            throw new FormatException($"the bar '{uneven.Trim()}' does not have {stepsPerBar} steps");
        }

        var words = Words(line);
        var notes = new List<Note>();
        var whole = (0, chords.Count > 0 ? chords.Count * stepsPerBar : words.Length);
        foreach (var (first, end) in words.Length == 0 ? [] : bars is null ? [whole] : Words(bars).Select(ParseRange))
        {
            var slots = Enumerable.Range(first, end - first).SelectMany(step => Slots(words[(step - first) % words.Length], step)).ToList();
            for (var i = 0; i < slots.Count; i++)
            {
                var next = slots.FindIndex(i + 1, slot => slot.Word != "-");
                notes.AddRange(NotesOf(slots[i].Word, slots[i].Step, next < 0 ? end : slots[next].Step, floor));
            }
        }

        return notes.Count > 0 ? notes : throw new FormatException("the line has no notes");
    }

    private static string[] Words(string text) => text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<(string Word, float Step)> Slots(string word, int step)
    {
        var shares = word.Split(',');
        return shares.Select((share, index) => (share, step + (float)index / shares.Length));
    }

    private (int First, int End) ParseRange(string range)
    {
        var ends = range.Split('-').Select(bar => int.Parse(bar, CultureInfo.InvariantCulture)).ToArray();
        return ends[0] >= 1 && ends[0] <= ends[^1] && ends[^1] <= chords.Count
            ? ((ends[0] - 1) * stepsPerBar, ends[^1] * stepsPerBar)
            : throw new FormatException($"the bars {range} are not among the {chords.Count} that have chords");
    }

    private IEnumerable<Note> NotesOf(string word, float step, float endStep, int floor)
    {
        IEnumerable<float> frequencies = word switch
        {
            "." or "-" => [],
            "x" or "o" => [1],
            "c" => ChordAt(step).Voiced(floor).Select(Semitones.Frequency),
            _ when int.TryParse(word, out var degree) => [Semitones.Frequency(ChordAt(step).Degree(degree, floor))],
            _ => word.Split('+').Select(Semitones.Parse).Select(Semitones.Frequency),
        };
        var strength = word == "o" ? SoftHitStrength : step % 2 == 0 ? 1 : OffBeatStrength;
        var length = MathF.Round(TimeOf(endStep) - TimeOf(step), 3);
        return frequencies.Select(frequency => new Note(TimeOf(step), length, frequency, strength));
    }

    private float TimeOf(float step) => (step + swing * (1 - MathF.Abs(step % 2 - 1))) * stepLength;

    private Chord ChordAt(float step)
    {
        if (chords.Count == 0) throw new FormatException("the line follows chords, but the sound has none");
        var bar = chords[(int)step / stepsPerBar];
        return bar[(int)(step % stepsPerBar * bar.Length / stepsPerBar)];
    }
}
