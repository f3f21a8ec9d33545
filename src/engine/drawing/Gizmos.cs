/*
 * Turns lines and circles into thin strokes on the draw list, and lets each IDrawsGizmos in the
 * scenes add its own.
 */
namespace Corvel.Engine;

/// <summary>Draws thin outlines over the world, in world units.</summary>
public sealed class Gizmos(DrawList list)
{
    private const float LineWidth = 0.025f;
    private const int CircleSides = 32;

    public void Line(Vector2 from, Vector2 to, Color color) => Path([from, to], color);

    public void Circle(Vector2 center, float radius, Color color)
    {
        // The extra point, i = 32, lies at 360 degrees, back on the first, and closes the outline.
        Span<Vector2> points = stackalloc Vector2[CircleSides + 1];
        for (var i = 0; i < points.Length; i++) points[i] = center + MathX.Direction(360f * i / CircleSides) * radius;
        Path(points, color);
    }

    internal void DrawAll()
    {
        // The array completes the search before any DrawGizmos runs.
        foreach (var source in Scenes.FindAll<IDrawsGizmos>().ToArray()) Log.Guard(this, source.DrawGizmos);
    }

    private void Path(ReadOnlySpan<Vector2> points, Color color) => list.AddLine(points, new Stroke(LineWidth, color), Matrix3x2.Identity);
}
