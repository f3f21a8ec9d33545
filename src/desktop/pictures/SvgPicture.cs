using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Corvel.Desktop;

/// <summary>A sprite's document, in SVG pixels. It is parsed when first painted; one that cannot be is logged and left blank.</summary>
internal sealed partial class SvgPicture(string name, string document, Vector2 size) : Picture
{
    private readonly Lazy<SKSvg> parsed = new(() => Parse(name, document));

    public override SKRect Bounds { get; } = SKRect.Create(size.X, size.Y);

    /// <summary>Pays for the parser's slow first run on a worker thread, while the rest of the game starts.</summary>
    public static void WarmUp() => Task.Run(() => Pixels.Paint(new SvgPicture("warm-up", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0q4 0 4 4z" fill="url(#a)" stroke="#000"/><rect width="1" height="1"/><circle r="1"/></g>
        </svg>
        """, new Vector2(8)), 8, 8, 1).Dispose());

    public override void Paint(SKCanvas canvas)
    {
        if (parsed.Value.Picture is not { } picture) return;
        canvas.Scale(Bounds.Width / picture.CullRect.Width, Bounds.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>SVG allows "translate(0-33)", but the parser silently drops such a transform.</summary>
    [GeneratedRegex(@"(?<=\d)-(?<=[tT]ransform=""[^""]*)")]
    private static partial Regex UnspacedMinus();

    private static SKSvg Parse(string name, string document)
    {
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(UnspacedMinus().Replace(document, " -"));
        }
        catch (Exception error)
        {
            Log.Error($"{name}: {error.Message}");
        }

        return svg;
    }
}
