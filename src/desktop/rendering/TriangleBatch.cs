using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Corvel.Desktop;

/// <summary>
/// Gathers triangles in screen space and draws them together for as long as the texture and the clip stay the same.
/// Colours are premultiplied, so adding light is just an alpha of zero and needs no batch of its own.
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[3 * 4096];
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private WindowFit fit;
    private Vector2 pixelScale, pixelOffset;
    private Rect clip;
    private Raster? raster;
    private int count;

    /// <summary>What follows shows only inside this part of the screen.</summary>
    public Rect Clip
    {
        get => clip;
        set
        {
            if (clip != value) Flush();
            clip = value;
        }
    }

    public void Begin(WindowFit window)
    {
        (fit, clip) = (window, window.Window);
        (pixelScale, pixelOffset) = (new Vector2(fit.Scale, -fit.Scale), new Vector2(fit.Width, fit.Height) / 2);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Chooses the picture that the following vertices' coordinates refer to.</summary>
    public void Use(Raster next)
    {
        if (next.Page != raster?.Page) Flush();
        raster = next;
    }

    /// <param name="uv">A share of the picture, from its bottom left corner.</param>
    public void Add(Vector2 position, Vector2 uv, Xna.Color color)
    {
        if (count == vertices.Length) Flush();
        var pixel = position * pixelScale + pixelOffset;
        vertices[count++] = new(new Xna.Vector3(pixel.X, pixel.Y, 0), color, raster!.TexelAt(uv));
    }

    public void AddQuad(Rect rect, Rect uv, Matrix3x2 matrix, Xna.Color color)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
        {
            Add(Vector2.Transform(rect.At(corner), matrix), uv.At(corner), color);
        }
    }

    public void Flush()
    {
        if (count == 0) return;
        device.Textures[0] = raster!.Texture;
        device.SamplerStates[0] = raster.Repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        device.ScissorRectangle = fit.ToPixels(clip);
        device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
        count = 0;
    }

    public static Xna.Color Premultiply(Color color, Engine.Blend blend) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, blend == Engine.Blend.Additive ? 0 : color.A);

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }
}
