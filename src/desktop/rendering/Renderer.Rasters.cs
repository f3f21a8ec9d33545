/*
 * Turns each command of the frame's draw list into a request for a raster, at a scale worked out
 * from how far the command stretches its picture on the screen. RequestRasters adds one entry per
 * command, null where there is nothing to draw, so an index means the same command in both lists.
 * FinishVisibleRasters then follows the clip through the commands, finishes what shows and sets
 * the rest to null. Both need the frame's fit and draw list to be in place.
 */
namespace Corvel.Desktop;

// Works out which picture each command shows, and how large.
internal sealed partial class Renderer
{
    private static readonly Sprite Plain = Sprite.FromSvg("plain", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect x="-1" y="-1" width="4" height="4" fill="#fff"/></svg>
        """);

    /// <summary>
    /// The margin lets a coordinate that rounding has pushed just past an edge still count as
    /// inside, so that it does not ask for a repeating raster.
    /// </summary>
    private static readonly Rect WholeSprite = Rect.Unit.Grown(0.001f);

    /// <summary>Window pixels to one SVG pixel of a sprite at its own size.</summary>
    private float ArtScale => fit.Scale * Screen.UnitsPerWorldUnit / Sprite.PixelsPerUnit;

    /// <summary>
    /// Takes the lengths of the matrix's two rows, so turning alone changes nothing: rows (0, 2)
    /// and (-2, 0), a quarter turn at double size, give (2, 2).
    /// </summary>
    private static Vector2 StretchOf(Matrix3x2 matrix) => new(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));

    private static bool Repeats(Rect uv) => !WholeSprite.Contains(uv);

    private void RequestRasters()
    {
        rasters.Clear();
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            // The order of the cases matters. A matrix that is flat or not finite is dropped
            // before a scale is worked out from it, and a missing sprite is caught before the
            // cases that read its bounds.
            rasters.Add(command.Kind switch
            {
                DrawKind.Clip or DrawKind.Unclip => null,
                _ when !float.IsNormal(command.Matrix.GetDeterminant()) => null,
                DrawKind.Text => RequestLabel(command),
                DrawKind.Quad when !command.Rect.Transformed(command.Matrix).Overlaps(fit.Window) => null,
                _ when command.Sprite is null || command.Kind == DrawKind.Shaded => cache.Request(pictures.Of(command.Sprite ?? Plain), 1, 1),
                DrawKind.Triangles => RequestForTriangles(command),
                _ => (i > 0 && IsNextSlice(command, commands[i - 1]) ? rasters[i - 1] : null) ?? RequestForQuad(command),
            });
        }
    }

    /// <summary>What is still outside its clip, such as a list's next row, is neither waited for nor drawn, and so is ready in time.</summary>
    private void FinishVisibleRasters()
    {
        // The clip carries over from one command to the next, so it is updated even for commands
        // without a raster.
        var clip = fit.Window;
        for (var i = 0; i < rasters.Count; i++)
        {
            ref readonly var command = ref list.Commands[i];
            clip = ClipAfter(command, clip);
            if (rasters[i] is not { } raster) continue;
            if (!BoundsOf(command, raster).Overlaps(clip)) rasters[i] = null;
            else cache.Finish(raster);
        }
    }

    /// <summary>The part of the screen that a command may touch.</summary>
    private Rect BoundsOf(in DrawCommand command, Raster raster) => command.Kind switch
    {
        DrawKind.Quad => command.Rect.Transformed(command.Matrix),
        DrawKind.Text => AreaOf(raster.Picture, command.Rect).Transformed(command.Matrix),
        _ => fit.Window,
    };

    /// <summary>
    /// Clips do not nest: a new one replaces the last, and its end brings back the whole window.
    /// </summary>
    private Rect ClipAfter(in DrawCommand command, Rect clip) =>
        command.Kind switch { DrawKind.Clip => command.Rect, DrawKind.Unclip => fit.Window, _ => clip };

    /// <summary>The stretched slices of a frame share the copy made for its first corner.</summary>
    private static bool IsNextSlice(in DrawCommand quad, in DrawCommand before) =>
        before.Kind == DrawKind.Quad && before.Sprite == quad.Sprite && before.Matrix == quad.Matrix
            && quad.Uv != Rect.Unit && !Repeats(quad.Uv);

    private Raster? RequestLabel(in DrawCommand command)
    {
        // An empty label is still painted if it has a caret to show.
        if ((string.IsNullOrWhiteSpace(command.Text) && command.Style.Caret < 0) || command.Style.Size <= 0) return null;
        // The alpha is left out of the content, so a fading label keeps the same picture;
        // DrawCommandAt applies the fade.
        var picture = pictures.Of(new LabelContent(command.Text ?? "", command.Style, command.Rect.Size, command.Color.WithAlpha(1)));
        var stretch = StretchOf(command.Matrix);
        return cache.Request(picture, MathF.Max(stretch.X, stretch.Y) * fit.Scale, fit.Scale);
    }

    private Raster? RequestForQuad(in DrawCommand quad)
    {
        // Screen units to one world unit of the sprite, on each axis. A rect 4 wide that shows
        // half of a sprite 2 wide, under a matrix that doubles, gives 4 / (0.5 * 2) * 2 = 8.
        // Mirrored quads have negative sizes, and RequestSprite would turn down a negative scale.
        var scales = Vector2.Abs(quad.Rect.Size / (quad.Uv.Size * quad.Sprite!.Bounds.Size)) * StretchOf(quad.Matrix);
        var (least, most) = (MathF.Min(scales.X, scales.Y), MathF.Max(scales.X, scales.Y));
        if (quad.Uv != Rect.Unit) return RequestSprite(quad.Sprite, least, Repeats(quad.Uv));
        // Uneven stretching asks for at most twice what the lesser axis needs: scales of 1 and 5
        // give 2, while 1 and 1.5 give 1.5.
        return RequestSprite(quad.Sprite, MathF.Min(most, 2 * least), repeats: false, Occlusion.Suits(quad) ? SeenShareOf(quad) : null);
    }

    private Rect SeenShareOf(in DrawCommand quad)
    {
        var area = quad.Rect.Transformed(quad.Matrix);
        // A quad from -100 to 300 across a window from 0 to 200 is seen from 0.25 to 0.75 of its
        // width.
        return new Rect(area.ShareOf(fit.Window.Min), area.ShareOf(fit.Window.Max)).Intersection(Rect.Unit);
    }

    private Raster? RequestForTriangles(in DrawCommand command)
    {
        // This is twice the triangle's area, which does no harm because only the ratio of two such
        // sums is used.
        static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Vector2.Cross(b - a, c - a));

        var (shown, sampled, repeats) = (0f, 0f, false);
        for (var rest = list.Vertices.Slice(command.First, command.Count); rest is [var a, var b, var c, ..]; rest = rest[3..])
        {
            shown += Area(a.Position, b.Position, c.Position);
            sampled += Area(a.Uv, b.Uv, c.Uv);
            repeats |= !WholeSprite.Contains(a.Uv) || !WholeSprite.Contains(b.Uv) || !WholeSprite.Contains(c.Uv);
        }

        var size = command.Sprite!.Bounds.Size;
        // The root of this ratio is the average stretch along a line: sums of 16 shown and 1
        // sampled, with a 2 by 2 sprite, give 4 and so a scale of 2. If nothing is sampled the
        // division yields no usable number, and the fixed scale below is taken instead.
        var areaRatio = shown * MathF.Abs(command.Matrix.GetDeterminant()) / (sampled * size.X * size.Y);
        return RequestSprite(command.Sprite, sampled > 0 ? MathF.Sqrt(areaRatio) : Screen.UnitsPerWorldUnit, repeats);
    }

    /// <param name="scale">Screen units to one of the sprite's world units.</param>
    private Raster? RequestSprite(Sprite sprite, float scale, bool repeats, Rect? seen = null) =>
        scale > 0 ? cache.Request(pictures.Of(sprite), scale * fit.Scale / Sprite.PixelsPerUnit, ArtScale, repeats, seen) : null;
}
