using Microsoft.Xna.Framework.Graphics;

namespace Corvel.Desktop;

/// <summary>The textures in use. Small rasters share pages, so that they draw in one batch; the longest unused pages are freed.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = PageSize * PageSize / 6;

    /// <summary>Particles and limbs come in great numbers and in any order, so they keep to pages of their own, and mostly to one.</summary>
    private const int LargestTiny = 128 * 128;

    private const int LongestIdleFrames = 20 * Clock.TicksPerSecond;

    private readonly List<AtlasPage> pages = [];
    private long bytes;

    public void Add(Raster raster, Pixels pixels, long frame)
    {
        var standsAlone = raster.Repeats || pixels.Width * pixels.Height > LargestShared || Math.Max(pixels.Width, pixels.Height) > PageSize;
        var isTiny = !standsAlone && pixels.Width * pixels.Height <= LargestTiny;
        for (var i = pages.Count - 1; i >= 0 && !standsAlone && raster.Page is null; i--)
        {
            if (pages[i].IsForTiny == isTiny) pages[i].TryAdd(raster, pixels);
        }

        if (raster.Page is null)
        {
            var (width, height) = standsAlone ? (pixels.Width, pixels.Height) : (PageSize, PageSize);
            var page = new AtlasPage(device, width, height) { IsForTiny = isTiny };
            page.TryAdd(raster, pixels);
            pages.Add(page);
            bytes += page.Bytes;
        }

        raster.Page!.LastUse = frame;
    }

    /// <summary>Frees idle pages, and more until the rest fit the budget, but none that <paramref name="frame"/> drew from.</summary>
    public void Trim(long budget, long frame)
    {
        while (pages.Count > 0)
        {
            var oldest = pages[0];
            foreach (var page in pages)
                oldest = page.LastUse < oldest.LastUse ? page : oldest;
            if (oldest.LastUse >= (bytes > budget ? frame : frame - LongestIdleFrames)) return;
            pages.Remove(oldest);
            bytes -= oldest.Bytes;
            oldest.Dispose();
        }
    }

    public void Dispose() => Trim(0, long.MaxValue);
}
