namespace Corvel.Engine;

public enum DrawKind
{
    /// <summary>The <c>Uv</c> part of <c>Sprite</c>, or plain colour without one, stretched over <c>Rect</c>.</summary>
    Quad,

    /// <summary><c>Count</c> vertices from <c>First</c>, three to a triangle.</summary>
    Triangles,

    /// <summary>Triangles whose <c>Sprite</c> is a table of colours, which needs no more detail however large they are shown.</summary>
    Shaded,

    /// <summary><c>Text</c>, laid out inside <c>Rect</c>.</summary>
    Text,

    /// <summary>What follows shows only inside <c>Rect</c>, which is in screen space.</summary>
    Clip,

    /// <summary>Ends all clipping.</summary>
    Unclip,
}

public enum Blend
{
    Normal,
    Additive,
}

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

public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
