namespace Corvel.Engine;

/// <summary>How a line is drawn. Its width and colour change evenly from its first point to its last.</summary>
public readonly record struct Stroke(float Width, Color Color)
{
    public float EndWidth { get; init; } = Width;

    public Color EndColor { get; init; } = Color;

    /// <summary>A picture that fills the line's width and repeats along it.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>How many times the picture repeats from end to end; by default, as often as keeps its shape.</summary>
    public int? Repeats { get; init; }
}
