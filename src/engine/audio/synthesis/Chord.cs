namespace Corvel.Engine;

/// <summary>A major or minor triad, from which the accompaniment takes its notes.</summary>
internal readonly record struct Chord(int Root, int Third)
{
    private const int Fifth = 7;

    public static Chord Parse(string name) => Semitones.Split(name) switch
    {
        (var root, "") => new Chord(root, 4),
        (var root, "m") => new Chord(root, 3),
        _ => throw new FormatException($"'{name}' is not a chord"),
    };

    /// <summary>The three notes in the octave above <paramref name="floor"/>, so that chords change by small steps.</summary>
    public int[] Voiced(int floor) =>
        [Semitones.From(floor, Root), Semitones.From(floor, Root + Third), Semitones.From(floor, Root + Fifth)];

    /// <summary>A note counted from the root, the root being the first above <paramref name="floor"/>.</summary>
    public int Degree(int degree, int floor) => degree switch
    {
        1 => Semitones.From(floor, Root),
        3 => Degree(1, floor) + Third,
        5 => Degree(1, floor) + Fifth,
        >= 8 => Degree(degree - 7, floor) + 12,
        _ => throw new FormatException("a chord has the degrees 1, 3 and 5, and 8, 10 and 12 above them"),
    };
}
