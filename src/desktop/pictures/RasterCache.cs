using Microsoft.Xna.Framework.Graphics;

namespace Corvel.Desktop;

/// <summary>
/// Keeps pictures painted at the scale they are shown at. Painting runs on worker threads; a frame waits only for pictures that have
/// no usable copy yet, and makes do with a near one while something grows or the window is resized.
/// </summary>
internal sealed class RasterCache(GraphicsDevice device) : IDisposable
{
    private const int LongestSide = 4096;

    /// <summary>Up to this many pixels on screen, a picture is painted finer than shown, and so stays crisp between whole pixels.</summary>
    private const float LargestOversampled = 300 * 300;

    /// <summary>A copy this much coarser than wanted is too blurred to show even for a moment.</summary>
    private const float CoarsestStandIn = 0.33f;

    /// <summary>A picture of more texels than this is painted anew only when its scale changes by less than a share in a frame.</summary>
    private const float LargeArea = 600 * 600, SettledChange = 0.004f;

    /// <summary>Of a picture that would be larger than this, only the part in the window is painted, with a share of it to spare.</summary>
    private const float MostScreensInAWhole = 2.5f, Spare = 0.06f;

    private const float MostScreensInACopy = 6.5f;
    private const int LeastScreenPixels = 540 * 960;
    private const int BudgetInScreens = 22;

    private readonly Atlas atlas = new(device);
    private readonly List<Raster> pending = [];
    private long frame;
    private int screenPixels;

    /// <summary>Whether frames wait for the right scale of everything, as a still picture must.</summary>
    public bool IsExact { get; init; }

    /// <summary>Takes in what the workers have finished. After drawing, a change to a texture would wait for the frame to be done.</summary>
    public void BeginFrame(int pixels)
    {
        screenPixels = Math.Max(pixels, LeastScreenPixels);
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Painting!.IsCompleted) Finish(pending[i]);
        }
    }

    /// <summary>
    /// The best copy of a picture to draw now. It may still be being painted: <see cref="Finish"/> it before drawing.
    /// </summary>
    /// <param name="shownScale">Screen pixels to one of the picture's units.</param>
    /// <param name="usualScale">The scale at which it is shown when nothing stretches it.</param>
    /// <param name="seen">The share of the picture that is in the window, where that is known.</param>
    public Raster Request(Picture picture, float shownScale, float usualScale, bool repeats = false, Rect? seen = null)
    {
        var needed = seen ?? Rect.Unit;
        var (wanted, part) = Plan(picture, shownScale, usualScale, needed);
        Raster? exact = null, standIn = null;
        var isBusy = false;
        foreach (var raster in picture.Rasters)
        {
            isBusy |= raster.Page is null;
            if (raster.Repeats != repeats || !raster.Part.Contains(needed)) continue;
            if (raster.Scale == wanted)
                exact ??= raster;
            else if (raster.Page is not null && raster.Scale >= wanted * CoarsestStandIn && IsNearer(raster, standIn, wanted))
                standIn = raster;
        }

        var isGrowing = MathF.Abs(shownScale / picture.LastShownScale - 1) > SettledChange;
        var isLarge = part == Rect.Unit && AreaOf(picture, wanted) > LargeArea;
        picture.LastShownScale = shownScale;
        if (exact?.Page is not null) return exact;
        if (standIn is null || IsExact) return exact ?? Start(new Raster(picture, wanted, part, repeats));
        if (!isBusy && !(isLarge && isGrowing)) Start(new Raster(picture, wanted, part, repeats));
        return standIn;
    }

    /// <summary>Waits until a raster is in a texture, and keeps it there for this frame.</summary>
    public void Finish(Raster raster)
    {
        if (raster.Painting is { } painting)
        {
            pending.Remove(raster);
            using var pixels = painting.GetAwaiter().GetResult();
            atlas.Add(raster, pixels, frame);
        }

        raster.Page!.LastUse = frame;
    }

    /// <summary>Frees what has not been shown for longest.</summary>
    public void EndFrame() => atlas.Trim((long)screenPixels * sizeof(uint) * BudgetInScreens, frame++);

    public void Dispose() => atlas.Dispose();

    private static float AreaOf(Picture picture, float scale) => picture.Bounds.Width * picture.Bounds.Height * scale * scale;

    private static Vector2 SizeOf(Picture picture, Rect part) => new Vector2(picture.Bounds.Width, picture.Bounds.Height) * part.Size;

    private static bool IsNearer(Raster raster, Raster? other, float wanted) =>
        other is null || MathF.Abs(MathF.Log(raster.Scale / wanted)) < MathF.Abs(MathF.Log(other.Scale / wanted));

    /// <summary>Scales go up from the usual one in half octaves, so that something that grows needs only a few copies.</summary>
    private (float Scale, Rect Part) Plan(Picture picture, float shownScale, float usualScale, Rect seen)
    {
        const float Tolerance = 0.3f;
        var steps = MathF.Max(-10, MathF.Ceiling(2 * MathF.Log2(shownScale / usualScale) - Tolerance));
        var scale = usualScale * MathF.Pow(2, steps / 2);
        if (AreaOf(picture, scale) <= LargestOversampled)
            scale *= 1.75f;
        var isWhole = AreaOf(picture, scale) <= MostScreensInAWhole * screenPixels;
        var part = isWhole ? Rect.Unit : Rect.Around(seen.Center, seen.Size * (1 + 2 * Spare)).Intersection(Rect.Unit);
        var size = SizeOf(picture, part);
        var largest = MathF.Sqrt(MostScreensInACopy * screenPixels / (size.X * size.Y));
        return (MathF.Min(scale, MathF.Min(largest, LongestSide / MathF.Max(size.X, size.Y))), part);
    }

    private Raster Start(Raster raster)
    {
        var texels = Vector2.Max(Vector2.One, Vector2.Round(SizeOf(raster.Picture, raster.Part) * raster.Scale));
        raster.Painting = Task.Run(() => Pixels.Paint(raster.Picture, raster.Part, (int)texels.X, (int)texels.Y, raster.Repeats ? 0 : 1));
        raster.Picture.Rasters.Add(raster);
        pending.Add(raster);
        return raster;
    }
}
