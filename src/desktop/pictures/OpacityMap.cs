namespace Corvel.Desktop;

/// <summary>What an area of a picture holds: nothing but clear texels, nothing but solid ones, or a mix.</summary>
[Flags]
internal enum Opacity : byte
{
    Clear = 1,
    Solid = 2,
    Mixed = Clear | Solid,
}

/// <summary>A coarse record of where a painted picture is clear and where it is solid.</summary>
internal sealed class OpacityMap
{
    private const int BlockSize = 16;
    private const uint FullAlpha = 0xff000000;

    private readonly Opacity[] blocks;
    private readonly int columns, rows;

    public OpacityMap(ReadOnlySpan<uint> texels, int width)
    {
        (columns, rows) = ((width - 1) / BlockSize + 1, (texels.Length / width - 1) / BlockSize + 1);
        blocks = new Opacity[columns * rows];
        for (var y = 0; y < texels.Length / width; y++)
        {
            for (var x = 0; x < width; x += BlockSize)
            {
                var run = texels.Slice(y * width + x, Math.Min(BlockSize, width - x));
                blocks[y / BlockSize * columns + x / BlockSize] |=
                    !run.ContainsAnyExcept(0u) ? Opacity.Clear : run.ContainsAnyInRange(0u, FullAlpha - 1) ? Opacity.Mixed : Opacity.Solid;
            }
        }
    }

    /// <summary>Of an area in texels, and of the texels round it that filtering mixes in.</summary>
    public Opacity Within(Rect area)
    {
        var (first, last) = ((area.Min - Vector2.One) / BlockSize, (area.Max + Vector2.One) / BlockSize);
        Opacity found = default;
        for (var y = Math.Max(0, (int)first.Y); y <= Math.Min(rows - 1, last.Y) && found != Opacity.Mixed; y++)
        {
            for (var x = Math.Max(0, (int)first.X); x <= Math.Min(columns - 1, last.X); x++) found |= blocks[y * columns + x];
        }

        return found;
    }
}
