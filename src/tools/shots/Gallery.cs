/*
 * Pairs a named sheet with the function that draws its pictures, and offers Portrait to draw one
 * subject in a small world of its own. Save runs the function, hands the pictures to ContactSheet
 * and then disposes them.
 */
using SkiaSharp;

namespace Corvel.Tools;

/// <summary>A contact sheet.</summary>
/// <param name="Pictures">Takes its pictures, all of one size.</param>
internal sealed record Gallery(string Name, int Columns, Func<IEnumerable<SKBitmap>> Pictures) : IShot
{
    private static readonly Color Background = Color.Hex("#5a4a82");

    /// <summary>A square picture of one thing by itself.</summary>
    /// <param name="frame">The part of the world to show.</param>
    public static SKBitmap Portrait(string caption, int pixels, Rect frame, Action<SceneObject> assemble)
    {
        using var host = new HeadlessHost();
        // The longer edge plus 30 percent gives the square's side: a frame of 1.4 by 1.5 gives
        // 1.95. The camera then sits 0.06 of that, about 0.12, below the frame's centre, which
        // moves the subject up from the caption.
        var side = MathF.Max(frame.Width, frame.Height) * 1.3f;
        (Camera.Main.Size, Camera.Main.Transform.Position) = (side / 2, frame.Center - new Vector2(0, side * 0.06f));
        new SceneObject("Background").Spawn().Add(new Wash { Color = Background });
        new Template(caption, assemble).Instantiate();
        host.Tick(2);
        var picture = Studio.Take(pixels, pixels, caption);
        host.Tick();
        return picture;
    }

    public static SKBitmap Portrait(string caption, int pixels, Sprite sprite) =>
        Portrait(caption, pixels, sprite.Bounds, subject => subject.Add(new SpriteView(sprite)));

    public void Save(string path)
    {
        // The list is made once, because going through the sequence again could draw every picture
        // anew.
        var pictures = Pictures().ToList();
        if (pictures.Count == 0) throw new PlayException("there is nothing to show");
        ContactSheet.Save(path, pictures, Columns);
        pictures.ForEach(picture => picture.Dispose());
    }

    private sealed class Wash() : Visual(int.MinValue)
    {
        /// <summary>
        /// Follows the camera's view, so the background fills the picture at any scale.
        /// </summary>
        public override Rect LocalBounds => Camera.Main.WindowView;

        public override void Draw(DrawList list) => list.AddQuad(null, LocalBounds, Rect.Unit, Matrix3x2.Identity, Color);
    }
}
