/*
 * Draws a frame in steps that each build on the one before: the stage fills the draw list, rasters
 * are requested and finished, covers are found, and then the commands are drawn in their order
 * through one triangle batch. The rasters list runs parallel to the commands, and a null in it
 * means that the command draws nothing. DrawCommandAt skips what later commands hide and picks the
 * way to draw the rest.
 */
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
    private readonly Occlusion occlusion = new();
    private readonly List<Rect> strips = [];
    private WindowFit fit;

    /// <summary>Fills the device's current target, which has that size.</summary>
    public void Draw(WindowFit window)
    {
        fit = window;
        // This is shared state that outlives the frame, so whoever draws at another size has to
        // put it back, as Snapshots does.
        Screen.Window = fit.Window;
        Stage.Draw(list);
        cache.BeginFrame(fit.Width * fit.Height);
        RequestRasters();
        FinishVisibleRasters();
        // Comes after the rasters outside their clip were set to null, since a command that is not
        // drawn must not hide others.
        FindCovers();
        device.Clear(Night);
        batch.Begin(fit);
        for (var i = 0; i < rasters.Count; i++) DrawCommandAt(i);
        // The batch holds its vertices until the page or clip changes, so the last of them are
        // drawn only here.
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

    private static UprightQuad Upright(in DrawCommand quad, Raster raster) => new(raster, quad.Rect.Transformed(quad.Matrix), UvOf(quad));

    private void FindCovers()
    {
        var clip = fit.Window;
        occlusion.Begin(fit.Window);
        for (var i = 0; i < rasters.Count; i++)
        {
            ref readonly var command = ref list.Commands[i];
            clip = ClipAfter(command, clip);
            // Added light and faded quads let what lies below show through, so they never count as
            // covers.
            if (rasters[i] is { } raster && command is { Blend: Engine.Blend.Normal, Color.A: >= 1 } && Occlusion.Suits(command))
            {
                occlusion.Cover(i, Upright(command, raster), clip);
            }
        }
    }

    private void DrawCommandAt(int index)
    {
        ref readonly var command = ref list.Commands[index];
        // Comes before the check for a raster, because the commands that change the clip have
        // none.
        batch.Clip = ClipAfter(command, batch.Clip);
        if (rasters[index] is not { } raster) return;
        var isCarriedOn = (index == 0 || batch.Clip == Screen.Bounds) && raster.ReachesSides && SpansTheView(command);
        // A quad that is carried on reaches beyond its own area, so a cover over that area alone
        // is no reason to skip it.
        if (!isCarriedOn && occlusion.Hides(index, BoundsOf(command, raster))) return;
        batch.Use(raster);
        switch (command.Kind)
        {
            case DrawKind.Quad when isCarriedOn:
                DrawToWindowEdges(index, Upright(command, raster));
                break;
            case DrawKind.Quad when Occlusion.Suits(command):
                DrawVisibleParts(index, Upright(command, raster));
                break;
            case DrawKind.Quad:
                batch.AddQuad(command.Rect, UvOf(command), command.Matrix, TriangleBatch.Premultiply(command.Color, command.Blend));
                break;
            case DrawKind.Text:
                // The text's colour is already in its picture, so white with the command's alpha
                // only fades it.
                var fade = TriangleBatch.Premultiply(Color.White.WithAlpha(command.Color.A), command.Blend);
                batch.AddQuad(AreaOf(raster.Picture, command.Rect), Rect.Unit, command.Matrix, fade);
                break;
            default:
                DrawTriangles(command);
                break;
        }
    }

    /// <summary>
    /// Without a sprite the plain white picture is shown whole, whatever coordinates the command
    /// carries.
    /// </summary>
    private static Rect UvOf(in DrawCommand quad) => quad.Sprite is null ? Rect.Unit : quad.Uv;

    private void DrawVisibleParts(int index, in UprightQuad quad)
    {
        var color = TriangleBatch.Premultiply(list.Commands[index].Color, list.Commands[index].Blend);
        occlusion.FindVisible(index, quad, strips);
        // The strips are in screen space already, hence the identity matrix. The list is refilled
        // by the next call, so it must be used up here.
        foreach (var strip in strips) batch.AddQuad(strip, quad.UvOf(strip), Matrix3x2.Identity, color);
    }

    private void DrawTriangles(in DrawCommand command)
    {
        foreach (ref readonly var vertex in list.Vertices.Slice(command.First, command.Count))
        {
            var color = TriangleBatch.Premultiply(vertex.Color * command.Color, command.Blend);
            // The batch takes screen positions, so the matrix is applied here. Without a sprite
            // every vertex samples the same corner of the white picture, which leaves just the
            // colour.
            batch.Add(Vector2.Transform(vertex.Position, command.Matrix), command.Sprite is null ? default : vertex.Uv, color);
        }
    }
}
