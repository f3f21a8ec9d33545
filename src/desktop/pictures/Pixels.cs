using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>
/// A painted picture in premultiplied RGBA. A margin repeats its edge, so that filtering never picks up a neighbour in the atlas.
/// It lives outside the managed heap, so that even a large one is given back the moment it is disposed.
/// </summary>
internal sealed class Pixels : IDisposable
{
    /// <summary>A frame may be waiting for a backdrop, so a large picture is painted by several threads, this many pixels each.</summary>
    private const int StripeArea = 150_000;

    /// <summary>Textures are filled from an array, a band of rows at a time.</summary>
    private static readonly uint[] Band = new uint[1 << 18];

    private readonly SKBitmap bitmap;

    private Pixels(int width, int height, int margin) =>
        (bitmap, Margin) = (new SKBitmap(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul), margin);

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public int Margin { get; }

    public nint Address => bitmap.GetPixels();

    /// <summary>Whether there is paint on both its left and its right edge, as on a backdrop.</summary>
    public bool ReachesSides { get; private set; }

    public OpacityMap Opacity { get; private set; } = null!;

    private Span<uint> Data => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public static Pixels Paint(Picture picture, int width, int height, int margin) => Paint(picture, Rect.Unit, width, height, margin);

    /// <param name="part">A share of the picture, from its bottom left corner.</param>
    public static Pixels Paint(Picture picture, Rect part, int width, int height, int margin)
    {
        var (pixels, bounds) = (new Pixels(width, height, margin), picture.Bounds);
        var stripes = 1 + width * height / StripeArea;
        Parallel.For(0, stripes, stripe =>
        {
            using var canvas = new SKCanvas(pixels.bitmap);
            canvas.ClipRect(new SKRectI(0, pixels.Height * stripe / stripes, pixels.Width, pixels.Height * (stripe + 1) / stripes));
            canvas.Clear();
            canvas.Translate(margin, margin);
            canvas.Scale(width / (bounds.Width * part.Width), height / (bounds.Height * part.Height));
            canvas.Translate(-bounds.Left - bounds.Width * part.Min.X, -bounds.Top - bounds.Height * (1 - part.Max.Y));
            picture.Paint(canvas);
        });
        pixels.FillMargin();
        pixels.Opacity = new OpacityMap(pixels.Data, pixels.Width);
        return pixels;
    }

    /// <summary>Call on the thread that draws.</summary>
    public void CopyTo(Texture2D texture, int left, int top)
    {
        var bandHeight = Band.Length / Width;
        for (var y = 0; y < Height; y += bandHeight)
        {
            var rows = Math.Min(bandHeight, Height - y);
            Data.Slice(y * Width, rows * Width).CopyTo(Band);
            texture.SetData(0, new(left, top + y, Width, rows), Band, 0, rows * Width);
        }
    }

    public void Dispose() => bitmap.Dispose();

    private void FillMargin()
    {
        for (var y = Margin; y < Height - Margin; y++)
        {
            var row = Row(y);
            uint left = row[Margin], right = row[^(Margin + 1)];
            row[..Margin].Fill(left);
            row[^Margin..].Fill(right);
            ReachesSides |= left != 0 && right != 0;
        }

        for (var y = 0; y < Margin; y++)
        {
            Row(Margin).CopyTo(Row(y));
            Row(Height - Margin - 1).CopyTo(Row(Height - y - 1));
        }
    }

    private Span<uint> Row(int y) => Data.Slice(y * Width, Width);
}
