using Microsoft.Xna.Framework.Graphics;

namespace Corvel.Desktop;

/// <summary>Draws the current world. It first asks for every picture of the frame, so that missing ones are painted side by side.</summary>
internal sealed partial class Renderer(GraphicsDevice device, bool isExact) : IDisposable
{
    private static readonly Microsoft.Xna.Framework.Color Night = new(0x1b, 0x16, 0x38);

    private readonly DrawList list = new();
    private readonly PictureLibrary pictures = new();
    private readonly RasterCache cache = new(device) { IsExact = isExact };
    private readonly TriangleBatch batch = new(device);
    private readonly List<Raster?> rasters = [];
    private WindowFit fit;

    /// <summary>Fills the device's current target, which has that size.</summary>
    public void Draw(WindowFit window)
    {
        fit = window;
        Screen.Window = fit.Window;
        Stage.Draw(list);
        cache.BeginFrame(fit.Width * fit.Height);
        RequestRasters();
        FinishVisibleRasters();
        device.Clear(Night);
        batch.Begin(fit);
        for (var i = 0; i < rasters.Count; i++) Draw(list.Commands[i], rasters[i], isBackdrop: i == 0);
        batch.Flush();
        cache.EndFrame();
        pictures.EndFrame();
    }

    public void Dispose()
    {
        batch.Dispose();
        cache.Dispose();
    }

    /// <summary>Where a label's picture lies in its command's space.</summary>
    private static Rect AreaOf(Picture label, Rect box) =>
        new(box.Min.X + label.Bounds.Left, box.Max.Y - label.Bounds.Bottom, box.Min.X + label.Bounds.Right, box.Max.Y - label.Bounds.Top);

    private void Draw(in DrawCommand command, Raster? raster, bool isBackdrop)
    {
        batch.Clip = ClipAfter(command, batch.Clip);
        if (raster is null) return;
        batch.Use(raster);
        switch (command.Kind)
        {
            case DrawKind.Quad when (isBackdrop || batch.Clip == Screen.Bounds) && raster.ReachesSides && SpansTheView(command):
                DrawToWindowEdges(command);
                break;
            case DrawKind.Quad:
                batch.AddQuad(command.Rect, UvOf(command), command.Matrix, TriangleBatch.Premultiply(command.Color, command.Blend));
                break;
            case DrawKind.Text:
                var fade = TriangleBatch.Premultiply(Color.White.WithAlpha(command.Color.A), command.Blend);
                batch.AddQuad(AreaOf(raster.Picture, command.Rect), Rect.Unit, command.Matrix, fade);
                break;
            default:
                DrawTriangles(command);
                break;
        }
    }

    private static Rect UvOf(in DrawCommand quad) => quad.Sprite is null ? Rect.Unit : quad.Uv;

    private void DrawTriangles(in DrawCommand command)
    {
        foreach (ref readonly var vertex in list.Vertices.Slice(command.First, command.Count))
        {
            var color = TriangleBatch.Premultiply(vertex.Color * command.Color, command.Blend);
            batch.Add(Vector2.Transform(vertex.Position, command.Matrix), command.Sprite is null ? default : vertex.Uv, color);
        }
    }
}
