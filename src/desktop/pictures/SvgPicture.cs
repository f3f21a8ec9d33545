using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Corvel.Desktop;

/// <summary>A sprite's document, in SVG pixels. It is parsed when first painted; one that cannot be is logged and left blank.</summary>
internal sealed partial class SvgPicture(string name, string document, Vector2 size) : Picture
{
    private static readonly ConcurrentDictionary<string, SKPicture> RecordedAhead = new();

    private readonly Lazy<SKPicture> recording = new(() => RecordedAhead.GetValueOrDefault(document) ?? Record(name, document, size));

    public override SKRect Bounds { get; } = SKRect.Create(size.X, size.Y);

    /// <summary>Pays for the parser's slow first run, with a little of all that the art uses, while the rest of the game starts.</summary>
    public static void WarmUp() => Task.Run(() => Pixels.Paint(new SvgPicture("warm-up", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs>
            <style>.line { fill: none; stroke: #fff; stroke-width: 1; opacity: .5 }</style>
            <linearGradient id="linear"><stop stop-color="#fff"/></linearGradient>
            <radialGradient id="radial"><stop stop-color="#fff"/></radialGradient>
            <pattern id="pattern" width="2" height="2" patternUnits="userSpaceOnUse"><rect width="1" height="1"/></pattern>
            <clipPath id="clip"><circle r="4"/></clipPath>
            <mask id="mask"><ellipse rx="4" ry="2" fill="url(#radial)"/></mask>
            <filter id="filter"><feOffset dx="1"/><feFlood/><feComposite in2="SourceGraphic"/><feGaussianBlur stdDeviation="1"/></filter>
            <path id="shape" d="M0 0q4 0 4 4a2 2 0 0 1-4 0z"/>
          </defs>
          <g transform="scale(2)" clip-path="url(#clip)"><use href="#shape" class="line" stroke-dasharray="1"/></g>
          <use href="#shape" fill="url(#linear)" filter="url(#filter)"/>
          <use href="#shape" fill="url(#pattern)" mask="url(#mask)"/>
        </svg>
        """, new Vector2(8)), 8, 8, 1).Dispose());

    /// <summary>Parses a crowded picture before a frame has to wait for it. Any thread may.</summary>
    public static void RecordAhead(Sprite sprite) =>
        RecordedAhead[sprite.Svg] = Record(sprite.Name, sprite.Svg, sprite.Bounds.Size * Sprite.PixelsPerUnit);

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(recording.Value);

    /// <summary>SVG allows "translate(0-33)", but the parser silently drops such a transform.</summary>
    [GeneratedRegex(@"(?<=\d)-(?<=[tT]ransform=""[^""]*)")]
    private static partial Regex UnspacedMinus();

    /// <summary>Only the drawing is kept. The parser's tree is large, and holding on to it would lengthen every garbage collection.</summary>
    private static SKPicture Record(string name, string document, Vector2 size)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(UnspacedMinus().Replace(document, " -")) ?? throw new FormatException("this is not a picture");
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        catch (Exception error)
        {
            Log.Error($"{name}: {error.Message}");
        }

        return recorder.EndRecording();
    }
}
