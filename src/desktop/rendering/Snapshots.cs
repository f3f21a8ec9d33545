/*
 * Draws a frame through a renderer of its own into an off-screen target, then copies the pixels to
 * a bitmap, which Capture writes as a PNG at a multiple of the viewport's size.
 */
using Corvel.Platform;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>Draws the current world into a bitmap in place of a window.</summary>
internal sealed class Snapshots(GraphicsDevice device) : IScreenCapture, IDisposable
{
    private readonly Renderer renderer = new(device, isExact: true);

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    public SKBitmap Take(int width, int height)
    {
        var window = Screen.Window;
        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        renderer.Draw(new WindowFit(width, height));
        device.SetRenderTarget(null);
        // Drawing set this to the picture's size, so the window's own value is put back.
        Screen.Window = window;

        var pixels = new byte[width * height * sizeof(uint)];
        target.GetData(pixels);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Capture(string path, int scale)
    {
        using var bitmap = Take(device.Viewport.Width * scale, device.Viewport.Height * scale);
        bitmap.SavePng(path);
    }

    public void Dispose() => renderer.Dispose();
}
