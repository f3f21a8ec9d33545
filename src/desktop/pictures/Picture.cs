using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>Something that can be painted at any scale: a piece of art, a label or a colour ramp.</summary>
internal abstract class Picture
{
    /// <summary>The area it covers, in its own units, y down.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>The copies of it that are in a texture, or on their way there.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <summary>The scale at which it was last shown, by which to tell whether it is still growing.</summary>
    public float LastShownScale { get; set; }

    /// <summary>Paints it in its own units. Called on worker threads.</summary>
    public abstract void Paint(SKCanvas canvas);
}
