using static System.FormattableString;

namespace Corvel.Game;

/// <summary>The shapes that flags are made of, as SVG elements on a field of 60 by 40.</summary>
internal static class FlagShapes
{
    public const float Width = 60;
    public const float Height = 40;

    /// <summary>The inner radius of a regular five-pointed star, as a share of the outer.</summary>
    public const float PentagramWaist = 0.382f;

    /// <summary>Rounds the corners, and adds the game's outline and a little gloss.</summary>
    public static string Framed(string field) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-32 -22 64 44">
          <clipPath id="field"><rect width="60" height="40" rx="4"/></clipPath>
          <g transform="translate(-30 -20)">
            <g clip-path="url(#field)">{field}<path d="M0 0H60V3H0z" fill="#fff" opacity=".22"/><path d="M0 37H60V40H0z" opacity=".12"/></g>
            <rect x="-.6" y="-.6" width="61.2" height="41.2" rx="4.6" fill="none" stroke="#2b1a2e" stroke-width="2.4"/>
          </g>
        </svg>
        """;

    /// <summary>Each band is painted to the far edge and covered by the next, so no seam shows between two.</summary>
    public static string Bands(IReadOnlyList<(string Colour, float Weight)> bands, bool vertical)
    {
        var (svg, share, total) = ("", 0f, bands.Sum(band => band.Weight));
        foreach (var (colour, weight) in bands)
        {
            svg += Box(colour, vertical ? new Vector2(Width * share, 0) : new Vector2(0, Height * share), new Vector2(Width, Height));
            share += weight / total;
        }
        return svg;
    }

    public static string Cross(string colour, float x, float width) =>
        Stroked(colour, width, Invariant($"M{x} 0V{Height}M0 {Height / 2}H{Width}"));

    /// <summary>Cut square at the field's corners, so that it stays inside a canton.</summary>
    public static string Saltire(string colour, float width)
    {
        var y = width / 2 * new Vector2(Width, Height).Length() / Width;
        var x = y * Width / Height;
        Vector2[] arm = [new(0, 0), new(x, 0), new(Width, Height - y), new(Width, Height), new(Width - x, Height), new(0, y)];
        return Polygon(colour, arm) + Polygon(colour, arm.Select(corner => corner with { X = Width - corner.X }));
    }

    public static string Box(string colour, Vector2 corner, Vector2 size) =>
        Filled(colour, Invariant($"M{corner.X} {corner.Y}h{size.X}v{size.Y}h{-size.X}z"));

    public static string Circle(Vector2 centre, float radius) =>
        Invariant($"M{centre.X - radius} {centre.Y}a{radius} {radius} 0 0 0 {2 * radius} 0 {radius} {radius} 0 0 0 {-2 * radius} 0z");

    public static string Crescent(string colour, Vector2 centre, float radius, float turn) =>
        Placed(Filled(colour, "M8.4-5.4A10 10 0 1 0 8.4 5.4 8 8 0 1 1 8.4-5.4z"), centre, radius / 10, turn);

    public static string Star(string colour, Vector2 centre, float radius, int points = 5, float waist = PentagramWaist, float turn = 0) =>
        Polygon(colour, Enumerable.Range(0, points * 2)
            .Select(corner => OnCircle(centre, corner % 2 == 0 ? radius : radius * waist, turn + 180f * corner / points)));

    public static string Polygon(string colour, IEnumerable<Vector2> corners) => Filled(colour, Through(corners) + "z");

    public static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join(' ', points.Select(point => Invariant($"{point.X:0.##} {point.Y:0.##}")));

    public static string Filled(string colour, string path) => $"""<path fill="{colour}" d="{path}"/>""";

    public static string Stroked(string colour, float width, string path) =>
        Invariant($"""<path fill="none" stroke="{colour}" stroke-width="{width}" d="{path}"/>""");

    public static string Placed(string svg, Vector2 at, float scale, float turn) =>
        Invariant($"""<g transform="translate({at.X} {at.Y}) rotate({turn}) scale({scale})">{svg}</g>""");

    /// <summary>Degrees run clockwise from the top.</summary>
    public static Vector2 OnCircle(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
}
