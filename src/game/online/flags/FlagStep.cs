/*
 * Splits one drawing step into a verb and its words, and gives those out by position as text,
 * numbers or points. Numbers are parsed only when a reader asks for them, so a malformed one fails
 * at that moment. Errors raised after construction carry the verb and go through the drawing's
 * node.
 */
using System.Globalization;

namespace Corvel.Game;

/// <summary>One step of a flag's drawing: a verb and its arguments, which count from 0.</summary>
internal sealed class FlagStep
{
    private readonly ContentNode drawing;

    public FlagStep(string text, ContentNode drawing)
    {
        this.drawing = drawing;
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Verb = words.FirstOrDefault() ?? throw drawing.Error("a step is empty");
        Arguments = words[1..];
    }

    public string Verb { get; }

    public string[] Arguments { get; }

    public string Word(int index) => index < Arguments.Length ? Arguments[index] : throw Error("needs more arguments");

    public float Number(int index) => ToNumber(Word(index));

    /// <summary>
    /// Only a missing word gives the default; one that is present but not a number still throws.
    /// </summary>
    public float Number(int index, float whenAbsent) => index < Arguments.Length ? Number(index) : whenAbsent;

    public Vector2 Point(int index) => new(Number(index), Number(index + 1));

    public IEnumerable<Vector2> PointsFrom(int index)
    {
        // An odd number of words fails at the last point: of three from index 0, the second point
        // asks for word 3, which Word refuses.
        for (; index < Arguments.Length; index += 2)
        {
            yield return Point(index);
        }
    }

    public string TextFrom(int index) => string.Join(' ', Arguments.Skip(index));

    public float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"expected a number, found \"{word}\"");

    public ContentException Error(string problem) => drawing.Error($"{Verb}: {problem}");
}
