/*
 * Packs painted pictures into one texture. TryAdd takes a place from ShelfFor, copies the pixels
 * there and tells the raster where it lies, or returns false when there is no room. Space once
 * used is not handed out again before the page is disposed.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Corvel.Desktop;

/// <summary>A texture that holds rasters side by side on shelves. It is only ever freed whole.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height) : IDisposable
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<Raster> rasters = [];
    private int shelvedHeight;

    public Texture2D Texture { get; } = new(device, width, height);
    public long Bytes => (long)width * height * sizeof(uint);
    public bool IsForTiny { get; init; }

    /// <summary>The number of the last frame that drew from it.</summary>
    public long LastUse { get; set; }

    public bool TryAdd(Raster raster, Pixels pixels)
    {
        var index = ShelfFor(pixels);
        if (index < 0) return false;
        var (top, shelfHeight, left) = shelves[index];
        shelves[index] = (top, shelfHeight, left + pixels.Width);
        pixels.CopyTo(Texture, left, top);
        raster.Place(this, left, top, pixels);
        rasters.Add(raster);
        return true;
    }

    public void Dispose()
    {
        // Otherwise RasterCache.Request could still pick a raster whose texture is gone.
        foreach (var raster in rasters)
            raster.Picture.Rasters.Remove(raster);
        Texture.Dispose();
    }

    private int ShelfFor(Pixels pixels)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            // A raster 20 high takes shelves from 20 to 38 high (20 * 3 / 2 + 8), so low ones do
            // not waste a tall shelf.
            var isSnug = pixels.Height <= shelves[i].Height && shelves[i].Height <= pixels.Height * 3 / 2 + 8;
            if (isSnug && shelves[i].Used + pixels.Width <= width) return i;
        }

        // Only height is tested for a new shelf; Atlas.Add gives anything wider than a shared page
        // its own.
        if (shelvedHeight + pixels.Height > height) return -1;
        shelves.Add((shelvedHeight, pixels.Height, 0));
        shelvedHeight += pixels.Height;
        return shelves.Count - 1;
    }
}
