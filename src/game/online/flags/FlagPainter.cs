/*
 * Splits a drawing at its semicolons, turns each step into SVG and joins the results in order, so
 * later steps paint over earlier ones. Draw handles bands and nested flags itself and passes other
 * verbs to DrawInOneColour with their colour worked out. A verb that is not built in is looked up
 * as an emblem, whose own steps go through Draw again.
 */
using static Corvel.Game.FlagShapes;

namespace Corvel.Game;

/// <summary>Turns the drawings of <c>content/flags.yaml</c>, whose head explains their steps, into SVG.</summary>
internal sealed class FlagPainter(ContentNode colours, ContentNode emblems, ContentNode flags)
{
    public string Paint(string code) => Framed(Draw(flags[code], ink: null));

    private string Draw(ContentNode drawing, string? ink) =>
        string.Concat(drawing.Text.Split(';').Select(text => Draw(new FlagStep(text, drawing), ink)));

    /// <summary>
    /// Ink is the colour that an emblem was called with, already in "#" form, so it bypasses
    /// Colour. Bands look up their own colours and do not take it.
    /// </summary>
    private string Draw(FlagStep step, string? ink) => step.Verb switch
    {
        "rows" or "columns" => Bands([.. step.Arguments.Select(word => Band(step, word))], vertical: step.Verb == "columns"),
        "stripes" =>
            Bands([.. Enumerable.Range(0, (int)step.Number(0)).Select(row => Band(step, step.Word(1 + row % 2)))], vertical: false),
        "flag" => Placed(Draw(flags[step.Word(0)], ink), Vector2.Zero, step.Number(1, 1), turn: 0),
        _ => DrawInOneColour(step, step.Word(0) == "ink" && ink is not null ? ink : Colour(step, step.Word(0))),
    };

    /// <summary>
    /// Word 0 is the colour, so measurements start at 1. An emblem takes its position from 1 and 2,
    /// its scale from 3 and its turn from 4.
    /// </summary>
    private string DrawInOneColour(FlagStep step, string colour) => step.Verb switch
    {
        "cross" => Cross(colour, step.Number(1), step.Number(2)),
        "saltire" => Saltire(colour, step.Number(1)),
        "wedge" => Polygon(colour, [Vector2.Zero, new(step.Number(1), Height / 2), new(0, Height)]),
        "rect" => Box(colour, step.Point(1), step.Point(3)),
        "disc" => Filled(colour, Circle(step.Point(1), step.Number(3))),
        "ring" => Stroked(colour, step.Number(4), Circle(step.Point(1), step.Number(3))),
        "poly" => Polygon(colour, step.PointsFrom(1)),
        "line" => Stroked(colour, step.Number(1), Through(step.PointsFrom(2))),
        "path" => Filled(colour, step.TextFrom(1)),
        "curve" => Stroked(colour, step.Number(1), step.TextFrom(2)),
        "star" => Star(colour, step.Point(1), step.Number(3), (int)step.Number(4, 5), step.Number(5, PentagramWaist), step.Number(6, 0)),
        "stars" => Stars(colour, step.Number(1), step.PointsFrom(2)),
        "circle" => Stars(colour, step.Number(1), AlongArc(step)),
        "crescent" => Crescent(colour, step.Point(1), step.Number(3), step.Number(4, 0)),
        _ => Placed(
            Draw(emblems.Optional(step.Verb) ?? throw step.Error("there is no such step or emblem"), colour),
            step.Point(1), step.Number(3), step.Number(4, 0)),
    };

    private static string Stars(string colour, float radius, IEnumerable<Vector2> centres) =>
        string.Concat(centres.Select(centre => Star(colour, centre, radius)));

    /// <summary>
    /// Both ends get a star. For 12 stars the default end is 330, which spaces them 30 apart
    /// without a second star at 360. That default assumes a start of 0, and the division needs a
    /// count of at least two.
    /// </summary>
    private static IEnumerable<Vector2> AlongArc(FlagStep step)
    {
        var count = (int)step.Number(5);
        var (from, to) = (step.Number(6, 0), step.Number(7, 360 - 360f / count));
        return Enumerable.Range(0, count)
            .Select(index => OnCircle(step.Point(2), step.Number(4), float.Lerp(from, to, index / (count - 1f))));
    }

    /// <summary>
    /// "red:2" gives a weight of 2 and plain "red" a weight of 1.
    /// </summary>
    private (string Colour, float Weight) Band(FlagStep step, string word) =>
        word.Split(':') is [var colour, var weight] ? (Colour(step, colour), step.ToNumber(weight)) : (Colour(step, word), 1);

    /// <summary>
    /// The palette is tried first, then the word itself as six hex digits; palette entries must
    /// pass the same check.
    /// </summary>
    private string Colour(FlagStep step, string word) =>
        (colours.Optional(word)?.Text ?? word) is { Length: 6 } digits && digits.All(char.IsAsciiHexDigit)
            ? $"#{digits}"
            : throw step.Error($"\"{word}\" is not a colour");
}
