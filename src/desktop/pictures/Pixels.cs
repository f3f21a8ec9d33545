using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>
/// A painted picture in premultiplied RGBA. A margin repeats its edge, so that filtering never picks up a neighbour in the atlas.
/// </summary>
internal sealed class Pixels : IDisposable
{
    /// <summary>Larger buffers are left to the collector; a pool would hold on to them.</summary>
    private const int LargestPooled = 1 << 18;

    private Pixels(int width, int height, int margin)
    {
        (Width, Height, Margin) = (width + 2 * margin, height + 2 * margin, margin);
        Data = Width * Height <= LargestPooled ? ArrayPool<uint>.Shared.Rent(Width * Height) : new uint[Width * Height];
    }

    public int Width { get; }
    public int Height { get; }
    public int Margin { get; }
    public uint[] Data { get; }

    /// <summary>Whether there is paint on both its left and its right edge, as on a backdrop.</summary>
    public bool ReachesSides { get; private set; }

    public static Pixels Paint(Picture picture, int width, int height, int margin)
    {
        var pixels = new Pixels(width, height, margin);
        var pinned = GCHandle.Alloc(pixels.Data, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var corner = pinned.AddrOfPinnedObject() + (margin * pixels.Width + margin) * sizeof(uint);
            using var surface = SKSurface.Create(info, corner, pixels.Width * sizeof(uint));
            var bounds = picture.Bounds;
            surface.Canvas.Clear();
            surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            picture.Paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }

        pixels.FillMargin();
        return pixels;
    }

    public void Dispose()
    {
        if (Data.Length <= LargestPooled) ArrayPool<uint>.Shared.Return(Data);
    }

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

    private Span<uint> Row(int y) => Data.AsSpan(y * Width, Width);
}
