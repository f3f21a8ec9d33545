namespace Corvel.Engine;

/// <summary>How text is set inside its rectangle. Lengths are in the rectangle's units.</summary>
public readonly record struct TextStyle(float Size)
{
    /// <summary>Where the text sits: (0, 0) is bottom left and (1, 1) top right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public bool Wrap { get; init; }

    /// <summary>Makes the text as much smaller as it needs to be to fit.</summary>
    public bool ShrinkToFit { get; init; }

    /// <summary>
    /// With <see cref="ShrinkToFit"/>, the text shrinks to no less than this size, and a line that is still too wide is cut
    /// short with an ellipsis. At 0 the text shrinks to a fifth of its size and is never cut.
    /// </summary>
    public float SmallestSize { get; init; }

    /// <summary>Obeys &lt;color&gt; and &lt;size&gt; tags in place of showing them.</summary>
    public bool Markup { get; init; }

    /// <inheritdoc cref="Label.Language"/>
    public string? Language { get; init; }

    /// <inheritdoc cref="Label.Caret"/>
    public int Caret { get; init; } = -1;

    public Color CaretColor { get; init; } = Color.Black;
}
