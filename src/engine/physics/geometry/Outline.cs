using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>A collider's shape in some frame, as convex pieces. It is refilled in place, and so makes no garbage.</summary>
internal sealed class Outline
{
    /// <summary>Pieces thinner than this, as when an object is scaled to nothing, are left out.</summary>
    private const float Thinnest = 0.005f;

    private readonly List<Vector2> points = [];
    private readonly List<(int Start, int Count, float Radius)> pieces = [];

    // Nearly every outline is a particle's circle, and is retraced in every step. Keeping it out of the lists spares four trips to memory.
    private Vector2 circleCenter;
    private float circleRadius;

    /// <summary>The box round the pieces. With none it is inside out, and overlaps nothing.</summary>
    public Rect Box { get; private set; }

    public int Count => IsCircle ? 1 : pieces.Count;

    public bool IsCircle { get; private set; }

    public Convex this[int index] => IsCircle
        ? new(new ReadOnlySpan<Vector2>(ref circleCenter), circleRadius)
        : new(CollectionsMarshal.AsSpan(points).Slice(pieces[index].Start, pieces[index].Count), pieces[index].Radius);

    public void Clear()
    {
        if (!IsCircle)
        {
            points.Clear();
            pieces.Clear();
        }

        (IsCircle, Box) = (false, new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue)));
    }

    /// <summary>Makes an empty outline a circle. Nothing can be added to that.</summary>
    public void SetCircle(Vector2 center, float radius)
    {
        if (2 * radius < Thinnest) return;
        (IsCircle, circleCenter, circleRadius) = (true, center, radius);
        Box = new Rect(center, center).Grown(radius);
    }

    public void AddCapsule(Vector2 from, Vector2 to, float radius)
    {
        if (2 * radius >= Thinnest) Add([from, to], radius);
    }

    /// <summary>Adds a convex polygon, which a mirroring <paramref name="frame"/> may turn inside out.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, in Matrix3x2 frame)
    {
        Span<Vector2> placed = stackalloc Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++) placed[i] = Vector2.Transform(corners[i], frame);
        float doubleArea = 0, perimeter = 0;
        for (var i = 0; i < placed.Length; i++)
        {
            var edge = new Segment(placed[i], placed[(i + 1) % placed.Length]);
            doubleArea += edge.SideOf(placed[0]);
            perimeter += edge.Length;
        }

        if (doubleArea < 0) placed.Reverse();
        if (Math.Abs(doubleArea) > Thinnest * perimeter) Add(placed, 0);
    }

    public bool Overlaps(Outline other)
    {
        if (IsCircle && other.IsCircle)
        {
            var reach = circleRadius + other.circleRadius;
            return Vector2.DistanceSquared(circleCenter, other.circleCenter) <= reach * reach;
        }

        for (var i = 0; i < other.Count; i++)
        {
            if (Overlaps(other[i])) return true;
        }

        return false;
    }

    public bool Overlaps(Convex shape)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Overlaps(shape)) return true;
        }

        return false;
    }

    private void Add(ReadOnlySpan<Vector2> core, float radius)
    {
        pieces.Add((points.Count, core.Length, radius));
        foreach (var point in core)
        {
            points.Add(point);
            Box = Box.Union(new Rect(point, point).Grown(radius));
        }
    }
}
