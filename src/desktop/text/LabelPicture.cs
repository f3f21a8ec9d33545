using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>A whole label as one picture, so that it is one quad and fades without its outline showing through.</summary>
internal sealed class LabelPicture : Picture
{
    // As shares of the size.
    private const float CaretAbove = 0.95f, CaretBelow = 0.25f, CaretThickness = 0.08f;

    private readonly TextLayout layout;
    private readonly Color outlineColor;
    private readonly float outline;
    private readonly Color caretColor;

    public LabelPicture(in LabelContent label)
    {
        layout = new TextLayout(label);
        (outline, outlineColor) = (label.Style.Outline * layout.Shrink, label.Style.OutlineColor);
        caretColor = label.Style.CaretColor;
        Bounds = layout.Runs.Count > 0 ? layout.Runs.Select(InkOf).Aggregate(SKRect.Union) : SKRect.Create(label.Style.Size, label.Style.Size);
        if (CaretBar() is { } bar) Bounds = SKRect.Union(Bounds, SKRect.Inflate(bar, 1, 1));
    }

    public override SKRect Bounds { get; }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            // A stroke cannot follow a picture's edge, so emoji go without one.
            foreach (var placed in layout.Runs.Where(placed => !placed.Letters.Face.IsEmoji))
            {
                Draw(canvas, placed, paint, outlineColor.WithAlpha(outlineColor.A * placed.Run.Color.A));
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var placed in layout.Runs) Draw(canvas, placed, paint, placed.Run.Color);
        if (CaretBar() is { } bar)
        {
            paint.ColorF = new SKColorF(caretColor.R, caretColor.G, caretColor.B, caretColor.A);
            canvas.DrawRect(bar, paint);
        }
    }

    /// <summary>As high as the letters reach above and below the baseline, and as thick as a letter's stroke.</summary>
    private SKRect? CaretBar()
    {
        if (layout.Caret is not var (foot, size)) return null;
        var thickness = Math.Max(1, size * CaretThickness);
        return new SKRect(foot.X - thickness / 2, foot.Y - size * CaretAbove, foot.X + thickness / 2, foot.Y + size * CaretBelow);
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
