namespace Corvel.Engine;

/// <summary>A look that several sprite views can share, and so change together.</summary>
public sealed class Material
{
    /// <summary>Multiplies each view's own colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, it is shown in place of each view's own sprite.</summary>
    public Sprite? Texture { get; set; }

    public Shader Shader { get; set; } = Shader.Normal;
}
