/*
 * Parses an SVG text once and indexes its elements by id, so that a single symbol can be measured
 * or cut out as a document of its own. BoundsOf turns a viewBox into world units, and DocumentOf
 * gathers whatever the symbol refers to. In both, a null symbol means the whole file. Bad content
 * surfaces as a ContentException with the file and a line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Corvel.Engine;

/// <summary>An SVG file: one picture, or many as symbols that share its definitions and its root's attributes.</summary>
internal sealed partial class SvgSheet
{
    private readonly string file;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> byId = [];

    public SvgSheet(string file, string text)
    {
        this.file = file;
        try
        {
            // Error takes its line numbers from these elements, which carry none unless asked to
            // here.
            root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }

        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id")?.Value is not { } id) continue;
            if (!byId.TryAdd(id, element)) throw Error(element, $"the id \"{id}\" is used twice");
        }
    }

    public bool Has(string symbol) => byId.ContainsKey(symbol);

    public Rect BoundsOf(string? symbol)
    {
        var element = Find(symbol);
        // A missing viewBox yields no numbers and an unreadable number becomes NaN; both fail the
        // pattern below, since NaN is neither above 0 nor finite.
        var box = (element.Attribute("viewBox")?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out var pixels) ? pixels : float.NaN)
            .Select(pixels => pixels / Sprite.PixelsPerUnit)
            .ToArray();
        // SVG counts y downwards and the world upwards, so the box is flipped: y 0 and height 2
        // give a rectangle from -2 to 0.
        return box is [var x, var y, > 0 and var width, > 0 and var height] && float.IsFinite(x + y)
            ? new Rect(x, -y - height, x + width, -y)
            : throw Error(element, "expected a viewBox of four numbers");
    }

    public string DocumentOf(string? symbol)
    {
        if (symbol is null) return root.ToString(SaveOptions.DisableFormatting);
        var svg = root.Name.Namespace;
        var picture = Find(symbol);
        var needed = new List<XElement>(root.Descendants(svg + "style"));
        // Walks a snapshot, because CollectReferences adds to the list.
        foreach (var user in needed.Append(picture).ToArray()) CollectReferences(user, needed);
        // What lies inside the picture or another needed element is written along with it; listing
        // it again would repeat its id.
        var definitions = needed.Where(element => !element.Ancestors().Any(above => above == picture || needed.Contains(above)));
        // Nodes that already have a parent are copied when added here, so the sheet stays intact
        // for the next symbol.
        return new XElement(
            root.Name,
            root.Attributes().Where(IsStyling),
            picture.Attribute("viewBox"),
            new XElement(svg + "defs", definitions),
            new XElement(svg + "g", picture.Attributes().Where(IsStyling), picture.Nodes())).ToString(SaveOptions.DisableFormatting);
    }

    private static bool IsStyling(XAttribute attribute) => attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height");

    [GeneratedRegex(@"(?:href=""|url\()#([\w.-]+)")]
    private static partial Regex Reference();

    private void CollectReferences(XElement from, List<XElement> found)
    {
        foreach (Match match in Reference().Matches(from.ToString(SaveOptions.DisableFormatting)))
        {
            var target = byId.GetValueOrDefault(match.Groups[1].Value) ?? throw Error(from, $"nothing has the id \"{match.Groups[1]}\"");
            if (found.Contains(target)) continue;
            // Noted before the recursion, so that elements that refer to each other cannot keep it
            // going forever.
            found.Add(target);
            CollectReferences(target, found);
        }
    }

    private XElement Find(string? symbol) =>
        symbol is null ? root : byId.GetValueOrDefault(symbol) ?? throw Error(root, $"there is no symbol \"{symbol}\"");

    private ContentException Error(XElement element, string problem) => new(file, ((IXmlLineInfo)element).LineNumber, problem);
}
