using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>A whole label as one picture, so that it is one quad and fades without its outline showing through.</summary>
internal sealed class LabelPicture : Picture
{
    private readonly TextLayout layout;
    private readonly Color outlineColor;
    private readonly float outline;

    public LabelPicture(in LabelContent label)
    {
        layout = new TextLayout(label);
        (outline, outlineColor) = (label.Style.Outline * layout.Shrink, label.Style.OutlineColor);
        Bounds = layout.Runs.Count > 0 ? layout.Runs.Select(InkOf).Aggregate(SKRect.Union) : SKRect.Create(label.Style.Size, label.Style.Size);
    }

    public override SKRect Bounds { get; }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            foreach (var placed in layout.Runs) Draw(canvas, placed, paint, outlineColor.WithAlpha(outlineColor.A * placed.Run.Color.A));
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var placed in layout.Runs) Draw(canvas, placed, paint, placed.Run.Color);
    }

    /// <summary>Room for accents above, tails below and overhangs to the sides, and for the marks that some faces stack higher.</summary>
    private SKRect InkOf(PlacedRun placed)
    {
        var ((_, size, _), origin, width, letters) = placed;
        var (above, below) = (1f, 0.2f);
        if (letters.Face != Lettering.Game)
        {
            var reach = letters.Face.Reach;
            (above, below) = (Math.Max(above, reach.Above), Math.Max(below, reach.Below));
        }

        var ink = new SKRect(origin.X, origin.Y - size * above, origin.X + width, origin.Y + size * below);
        return SKRect.Inflate(ink, outline + size / 8, outline + size / 10);
    }

    private void Draw(SKCanvas canvas, PlacedRun placed, SKPaint paint, Color color)
    {
        var (glyphs, positions) = (placed.Letters.Glyphs, placed.Letters.Positions);
        if (glyphs.Length == 0) return;
        var scale = placed.Run.Size / Lettering.FontSize;
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        paint.StrokeWidth = 2 * outline / scale;
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, placed.Letters.Face.Font, positions);
        using var blob = builder.Build();
        canvas.Save();
        canvas.Translate(placed.Origin.X, placed.Origin.Y);
        canvas.Scale(scale);
        canvas.DrawText(blob, 0, 0, paint);
        canvas.Restore();
    }
}
