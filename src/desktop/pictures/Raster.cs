using Microsoft.Xna.Framework.Graphics;

namespace Corvel.Desktop;

/// <summary>A picture painted at one scale, and its place in a texture once it has one.</summary>
internal sealed class Raster(Picture picture, float scale, Rect part, bool repeats)
{
    private Rect inPixels, inTexture;
    private OpacityMap opacity = null!;

    public Picture Picture => picture;

    /// <summary>Texels to one of the picture's units.</summary>
    public float Scale => scale;

    /// <summary>The share of the picture that is painted, from its bottom left corner: all of it, unless the camera is close.</summary>
    public Rect Part => part;

    /// <summary>Whether it tiles, which takes a texture of its own.</summary>
    public bool Repeats => repeats;

    /// <summary>The painting under way on a worker thread; null once it is in a texture.</summary>
    public Task<Pixels>? Painting { get; set; }

    public AtlasPage? Page { get; private set; }
    public Texture2D Texture => Page!.Texture;
    public bool ReachesSides { get; private set; }

    /// <summary>The texture coordinate of a point given as a share of the picture.</summary>
    public Vector2 TexelAt(Vector2 share) => inTexture.At(share);

    /// <summary>What there is in a share of the picture.</summary>
    public Opacity OpacityIn(Rect share) =>
        repeats ? Opacity.Mixed : opacity.Within(Rect.Holding([inPixels.At(share.Min), inPixels.At(share.Max)]));

    public void Place(AtlasPage page, int x, int y, Pixels pixels)
    {
        // Rows count from the top, so the whole picture's rectangles stand on their heads.
        var painted = new Rect(pixels.Margin, pixels.Height - pixels.Margin, pixels.Width - pixels.Margin, pixels.Margin);
        inPixels = new Rect(painted.At(part.ShareOf(Vector2.Zero)), painted.At(part.ShareOf(Vector2.One)));
        var (place, pageSize) = (new Vector2(x, y), new Vector2(page.Texture.Width, page.Texture.Height));
        inTexture = new Rect((place + inPixels.Min) / pageSize, (place + inPixels.Max) / pageSize);
        (Page, Painting, ReachesSides, opacity) = (page, null, pixels.ReachesSides, pixels.Opacity);
    }
}
