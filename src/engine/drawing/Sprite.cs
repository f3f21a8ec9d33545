using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Corvel.Engine;

/// <summary>A vector picture. The point 0,0 of its view box is its pivot. Equal pictures from files are one shared instance.</summary>
public sealed partial class Sprite
{
    /// <summary>SVG pixels to one world unit.</summary>
    public const float PixelsPerUnit = 75;

    private static readonly ConcurrentDictionary<string, SvgSheet> Sheets = new();
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private readonly Lazy<string> source;
    private readonly IReadOnlyDictionary<string, string>? palette;

    private Sprite(string name, Rect bounds, Lazy<string> source, IReadOnlyDictionary<string, string>? palette = null) =>
        (Name, Bounds, this.source, this.palette) = (name, bounds, source, palette);

    public string Name { get; }

    /// <summary>The view box about the pivot, in world units, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>A document of its own for this picture, with its colours filled in. Any thread may ask.</summary>
    public string Svg => Variable().Replace(source.Value, ColorFor);

    /// <summary>Loads "folder/file" from content/art, or one symbol of it as "folder/file#id".</summary>
    public static Sprite Load(string name) => Known.GetOrAdd(name, static name =>
    {
        var (sheet, symbol) = Locate(name);
        return new Sprite(name, sheet.BoundsOf(symbol), new(() => sheet.DocumentOf(symbol)));
    });

    /// <summary>Whether a file, which must exist, has the symbol that the name asks for.</summary>
    public static bool HasSymbol(string name) => Locate(name) is (var sheet, { } symbol) && sheet.Has(symbol);

    /// <summary>A picture composed by the game. The window drops its pixels some time after it was last drawn.</summary>
    public static Sprite FromSvg(string name, string svg) => new(name, new SvgSheet(name, svg).BoundsOf(null), new(svg));

    /// <summary>A picture composed by the game only once it is drawn, and then on any thread.</summary>
    public static Sprite FromSvg(string name, Rect bounds, Func<string> compose) => new(name, bounds, new(compose));

    /// <summary>The same picture with its <c>var(--name)</c> and <c>var(--name, fallback)</c> colours taken from a palette.</summary>
    public Sprite WithPalette(IReadOnlyDictionary<string, string> colors)
    {
        var used = Variable().Matches(source.Value).Select(match => match.Groups[1].Value).Distinct()
            .Select(key => (Key: key, Value: colors.GetValueOrDefault(key) ?? palette?.GetValueOrDefault(key)))
            .Where(color => color.Value is not null)
            .ToDictionary(color => color.Key, color => color.Value!);
        if (used.Count == 0) return this;
        var name = $"{Name.Split('?')[0]}?{string.Join('&', used.Select(color => $"{color.Key}={color.Value}"))}";
        return Known.GetOrAdd(name, new Sprite(name, Bounds, source, used));
    }

    /// <inheritdoc cref="WithPalette(IReadOnlyDictionary{string, string})"/>
    public Sprite WithPalette(params (string Name, string Color)[] colors) => WithPalette(colors.ToDictionary());

    public override string ToString() => Name;

    private static (SvgSheet Sheet, string? Symbol) Locate(string name)
    {
        var parts = name.Split('#', 2);
        var sheet = Sheets.GetOrAdd($"art/{parts[0]}.svg", static path => new SvgSheet(Content.PathOf(path), Content.ReadText(path)));
        return (sheet, parts.ElementAtOrDefault(1));
    }

    [GeneratedRegex(@"var\(--([\w-]+)(?:,\s*([^)]+))?\)")]
    private static partial Regex Variable();

    private string ColorFor(Match variable)
    {
        var (key, fallback) = (variable.Groups[1].Value, variable.Groups[2]);
        if (palette?.GetValueOrDefault(key) is { } color) return color;
        return fallback.Success ? fallback.Value : throw new ContentException(Name, $"no colour is given for --{key}");
    }
}
