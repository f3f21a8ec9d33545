using SkiaSharp;

namespace Corvel.Tools;

/// <summary>The tools' one camera, which is set up only if a picture is asked for.</summary>
internal static class Studio
{
    public static Photographer Camera => field ??= new Photographer();

    /// <summary>A picture of the current world with a caption along its bottom.</summary>
    public static SKBitmap Take(int width, int height, string caption)
    {
        var overlay = World.Service<Caption>();
        (overlay.Text, overlay.Size) = (caption, Caption.PixelSize * Screen.Height / height);
        var bitmap = Camera.Take(width, height);
        overlay.Text = "";
        return bitmap;
    }

    private sealed class Caption
    {
        public const float PixelSize = 17;

        public Caption() => Stage.AddOverlay(int.MaxValue, Draw);

        public string Text { get; set; } = "";

        public float Size { get; set; }

        private void Draw(DrawList list)
        {
            var box = Screen.Window with { Max = new Vector2(Screen.Window.Max.X, Screen.Window.Min.Y + 1.6f * Size) };
            list.PushClip(box, Matrix3x2.Identity, breaksOut: true);
            list.AddText(Text, new TextStyle(Size) { Outline = Size / 6, ShrinkToFit = true }, box, Matrix3x2.Identity, Color.White);
            list.PopClip();
        }
    }
}
