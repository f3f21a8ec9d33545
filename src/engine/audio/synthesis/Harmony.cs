namespace Corvel.Engine;

/// <summary>Note names, counted in semitones with middle C (C4) at 60.</summary>
internal static class Semitones
{
    private const string Letters = "C.D.EF.G.A.B";

    public static float Frequency(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);

    /// <summary>Reads a name such as <c>F#4</c> or <c>Bb2</c>.</summary>
    public static int Parse(string name) => Split(name) is (var pitchClass, [>= '0' and <= '9' and var octave])
        ? pitchClass + 12 * (octave - '0' + 1)
        : throw new FormatException($"'{name}' is not a note");

    /// <summary>Splits a leading letter and its sharp or flat from what follows.</summary>
    public static (int PitchClass, string Suffix) Split(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..]) throw new FormatException($"'{name}' does not start with a letter from A to G");
        var shift = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        return (Letters.IndexOf(name[0]) + shift, name[(shift == 0 ? 1 : 2)..]);
    }

    /// <summary>The lowest note of a pitch class that is not below <paramref name="floor"/>.</summary>
    public static int From(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}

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

    /// <summary>All three notes within the octave above <paramref name="floor"/>, so that one chord moves to the next by small steps.</summary>
    public int[] Voiced(int floor) => [Semitones.From(floor, Root), Semitones.From(floor, Root + Third), Semitones.From(floor, Root + Fifth)];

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
