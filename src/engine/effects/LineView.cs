using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>A line through points in its object's space.</summary>
public sealed class LineView(int sortingOrder = 0) : Visual(sortingOrder)
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The colour at the last point, if the line shades from one to another.</summary>
    public Color? EndColor { get; set; }

    /// <inheritdoc cref="Stroke.Sprite"/>
    public Sprite? Sprite { get; set; }

    /// <inheritdoc cref="Stroke.Repeats"/>
    public int? Repeats { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex("#2b1a2e");

    public override Rect LocalBounds => Rect.Holding(CollectionsMarshal.AsSpan(Points)).Grown(Width / 2 + OutlineWidth);

    public override void Draw(DrawList list)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        var end = EndColor ?? Color;
        if (OutlineWidth > 0)
        {
            var (first, last) = (OutlineColor.WithAlpha(Color.A), OutlineColor.WithAlpha(end.A));
            list.AddLine(points, new Stroke(Width + 2 * OutlineWidth, first) { EndColor = last }, Transform.Matrix);
        }

        list.AddLine(points, new Stroke(Width, Color) { EndColor = end, Sprite = Sprite, Repeats = Repeats }, Transform.Matrix);
    }
}
