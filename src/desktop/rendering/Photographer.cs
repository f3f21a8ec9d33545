/*
 * Builds a game host only for its graphics device, which is created at once without running a game
 * loop, and gives that device to the snapshots that do the drawing.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Corvel.Desktop;

/// <summary>Takes pictures of the current world with the window's own renderer, but needs no display. Use it from one thread.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Xna.Game host;
    private readonly Snapshots snapshots;

    public Photographer()
    {
        SvgPicture.WarmUp();
        // SDL reads this hint when its video starts, so it has to be set before the host is built.
        if (!Sdl.HasDisplay()) Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        host = new Xna.Game();
        var graphics = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        snapshots = new Snapshots(graphics.GraphicsDevice);
    }

    public SKBitmap Take(int width, int height) => snapshots.Take(width, height);

    public void Save(string path, int width = 810, int height = 1440)
    {
        using var bitmap = Take(width, height);
        bitmap.SavePng(path);
    }

    public void Dispose()
    {
        // The snapshots hold resources of the host's device, so they go first.
        snapshots.Dispose();
        host.Dispose();
    }
}
