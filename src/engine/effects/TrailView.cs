using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>A streak that follows its object and tapers away behind it.</summary>
public sealed class TrailView(int sortingOrder = 0) : Visual(sortingOrder)
{
    private const float ShortestStep = 0.03f;

    private readonly List<Vector2> points = [];
    private readonly List<float> times = [];

    /// <summary>While this is off the trail grows no further, and what there is fades.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds that a point stays.</summary>
    public float Lifetime { get; set; } = 0.2f;

    /// <summary>At the head.</summary>
    public float Width { get; set; } = 0.16f;

    public override Rect LocalBounds => Matrix3x2.Invert(Transform.Matrix, out var toLocal) && points.Count > 0
        ? Rect.Holding(CollectionsMarshal.AsSpan(points)).Grown(Width / 2).Transformed(toLocal)
        : default;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    public override void Draw(DrawList list)
    {
        var stroke = new Stroke(0, Color.WithAlpha(0)) { EndWidth = Width, EndColor = Color };
        list.AddLine(CollectionsMarshal.AsSpan(points), stroke, Matrix3x2.Identity);
    }

    protected override void OnLateFrame()
    {
        while (times.Count > 0 && Clock.UnscaledTime - times[0] > Lifetime)
        {
            points.RemoveAt(0);
            times.RemoveAt(0);
        }

        if (!Emitting || (points.Count > 0 && Vector2.Distance(points[^1], Transform.Position) < ShortestStep)) return;
        points.Add(Transform.Position);
        times.Add(Clock.UnscaledTime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
