namespace Corvel.Engine;

/// <summary>One thing for the window to draw. <see cref="Matrix"/> leads from its own space to the <see cref="Screen"/>.</summary>
public readonly record struct DrawCommand(DrawKind Kind, Matrix3x2 Matrix, Color Color)
{
    public Sprite? Sprite { get; init; }

    public Rect Rect { get; init; }

    /// <summary>Fractions of the sprite from its bottom left corner. Beyond 0 to 1 it repeats.</summary>
    public Rect Uv { get; init; }

    public Blend Blend { get; init; }

    public int First { get; init; }

    public int Count { get; init; }

    public string? Text { get; init; }

    public TextStyle Style { get; init; }
}
