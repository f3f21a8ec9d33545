/*
 * Cuts a polygon into convex parts when Points is set, and hands those parts to the outline on
 * each trace. Trace reads only the stored parts, so a change made inside an assigned list does
 * nothing until Points is set again.
 */
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Corvel.Engine;

/// <summary>Any polygon whose sides do not cross, concave or convex, wound either way.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[][] convexParts = [];

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            Reshape(ref convexParts, Split(value));
        }
    } = [];

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        foreach (var part in convexParts) outline.AddPolygon(part, frame);
    }

    private static Vector2[][] Split(IReadOnlyList<Vector2> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 3);
        var polygon = new Vertices(points.Select(point => point.ToSolver()));
        // Bayazit's method expects counter-clockwise corners, so a clockwise polygon is turned
        // round first.
        polygon.ForceCounterClockWise();
        var parts = Triangulate.ConvexPartition(polygon, TriangulationAlgorithm.Bayazit);
        return [.. parts.Select(part => part.Select(corner => corner.ToEngine()).ToArray())];
    }
}
