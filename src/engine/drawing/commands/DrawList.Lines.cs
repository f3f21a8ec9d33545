namespace Corvel.Engine;

// Lines, as strips of triangles.
public sealed partial class DrawList
{
    /// <summary>How much wider than the line its band is, so that the middle of the soft edge falls on the line's edge.</summary>
    private const float BandExcess = 1.19f;

    /// <summary>A band with soft edges, which keeps a plain line smooth.</summary>
    private static readonly Sprite Band = Sprite.FromSvg("line", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 32">
          <linearGradient id="across" x2="0" y2="1">
            <stop stop-color="#fff" stop-opacity="0"/><stop offset=".16" stop-color="#fff"/>
            <stop offset=".84" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </linearGradient>
          <rect width="4" height="32" fill="url(#across)"/>
        </svg>
        """);

    public void AddLine(ReadOnlySpan<Vector2> points, in Stroke stroke, Matrix3x2 matrix)
    {
        if (points.Length < 2) return;
        var first = vertices.Count;
        var tileLength = stroke.Sprite is { Bounds: var tile } ? stroke.Width * tile.Width / tile.Height : float.PositiveInfinity;
        var along = 0f;
        (Vertex Right, Vertex Left) before = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (back, ahead) = (points[i] - points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)] - points[i]);
            var share = (float)i / (points.Length - 1);
            var side = Mitre(back, ahead) * float.Lerp(stroke.Width, stroke.EndWidth, share) / 2 * (stroke.Sprite is null ? BandExcess : 1);
            var color = Color.Lerp(stroke.Color, stroke.EndColor, share);
            along = stroke.Repeats is { } repeats ? share * repeats : along + back.Length() / tileLength;
            var (right, left) = (new Vertex(points[i] - side, new(along, 0), color), new Vertex(points[i] + side, new(along, 1), color));
            if (i > 0) vertices.AddRange(before.Right, right, left, before.Right, left, before.Left);
            before = (right, left);
        }

        var command = Command(stroke.Sprite is null ? DrawKind.Shaded : DrawKind.Triangles, matrix, Color.White);
        Add(command with { Sprite = stroke.Sprite ?? Band, First = first, Count = vertices.Count - first });
    }

    /// <summary>Points to the left of a bend, and is longer than 1 by as much as keeps the line's width, within reason.</summary>
    private static Vector2 Mitre(Vector2 back, Vector2 ahead)
    {
        var heading = (back.Normalized() + ahead.Normalized()).Normalized();
        return heading.Perpendicular() / MathF.Max(0.6f, Vector2.Dot(heading, (back == default ? ahead : back).Normalized()));
    }
}
