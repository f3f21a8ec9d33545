namespace Corvel.Engine;

/// <summary>What a <see cref="DrawCommand"/> draws, and so which of its fields count.</summary>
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
