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
