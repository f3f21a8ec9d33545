/*
 * Copies the pictures left to right, then down, onto one black sheet with a gap around each, and
 * writes it to the path. The first picture sets the cell size, so the list must not be empty.
 */
using SkiaSharp;

namespace Corvel.Tools;

/// <summary>Lays pictures of one size out in rows.</summary>
internal static class ContactSheet
{
    private const int Gap = 4;

    public static void Save(string path, IReadOnlyList<SKBitmap> pictures, int columns)
    {
        columns = Math.Min(columns, pictures.Count);
        var (width, height) = (pictures[0].Width + Gap, pictures[0].Height + Gap);
        // Rows are rounded up: 14 pictures in 6 columns need (14 + 5) / 6 = 3.
        using var sheet = new SKBitmap(columns * width + Gap, (pictures.Count + columns - 1) / columns * height + Gap, isOpaque: true);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            canvas.DrawBitmap(picture, Gap + index % columns * width, Gap + index / columns * height, SKSamplingOptions.Default);
        }

        sheet.SavePng(path);
    }
}
