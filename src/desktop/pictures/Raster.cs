using Microsoft.Xna.Framework.Graphics;

namespace Corvel.Desktop;

/// <summary>A picture painted at one scale, and its place in a texture once it has one.</summary>
internal sealed class Raster(Picture picture, float scale, bool repeats)
{
    public Picture Picture => picture;

    /// <summary>Texels to one of the picture's units.</summary>
    public float Scale => scale;

    /// <summary>Whether it tiles, which takes a texture of its own.</summary>
    public bool Repeats => repeats;

    /// <summary>The painting under way on a worker thread; null once it is in a texture.</summary>
    public Task<Pixels>? Painting { get; set; }

    public AtlasPage? Page { get; private set; }
    public Texture2D Texture => Page!.Texture;
    public bool ReachesSides { get; private set; }

    private Vector2 origin, extent;

    /// <summary>The texture coordinate of a point given as a share of the picture, from its top left corner.</summary>
    public Vector2 TexelAt(Vector2 share) => origin + share * extent;

    public void Place(AtlasPage page, int x, int y, Pixels pixels)
    {
        var pageSize = new Vector2(page.Texture.Width, page.Texture.Height);
        origin = new Vector2(x + pixels.Margin, y + pixels.Margin) / pageSize;
        extent = new Vector2(pixels.Width - 2 * pixels.Margin, pixels.Height - 2 * pixels.Margin) / pageSize;
        (Page, Painting, ReachesSides) = (page, null, pixels.ReachesSides);
    }
}
