using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>Writes bitmaps as PNG files.</summary>
public static class Png
{
    /// <summary>Makes the file's folder if need be.</summary>
    public static void SavePng(this SKBitmap bitmap, string path)
    {
        if (path.Length == 0) throw new IOException("A picture needs a file name.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
