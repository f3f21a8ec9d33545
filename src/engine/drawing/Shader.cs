namespace Corvel.Engine;

/// <summary>How a material's pixels reach the screen. The renderer runs no custom programs, so that comes down to a blend.</summary>
public sealed record Shader(Blend Blend)
{
    public static Shader Normal { get; } = new(Blend.Normal);

    public static Shader Additive { get; } = new(Blend.Additive);
}
