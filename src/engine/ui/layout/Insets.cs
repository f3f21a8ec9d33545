namespace Corvel.Engine;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    /// <summary>What the insets take from the width and the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect rect) => Shrink(rect, Vector2.One);

    public Rect Shrink(Rect rect, Vector2 scale) =>
        new(rect.Min + new Vector2(Left, Bottom) * scale, rect.Max - new Vector2(Right, Top) * scale);
}
