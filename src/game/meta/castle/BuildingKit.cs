using System.Xml.Linq;

namespace Corvel.Game;

/// <summary>The pieces and colours of one map's buildings. A piece on the map's own sheet replaces the common one of that name.</summary>
internal sealed class BuildingKit(string sheet, IReadOnlyDictionary<string, string> colors)
{
    /// <summary>The room that a piece's view box leaves for its outline, in world units.</summary>
    private const float Margin = 3 / Sprite.PixelsPerUnit;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, Sprite> found = [];

    public Sprite Piece(string name)
    {
        if (found.TryGetValue(name, out var piece)) return piece;
        var own = $"castle/{sheet}#{name}";
        return found[name] = Sprite.Load(Sprite.HasSymbol(own) ? own : $"castle/kit#{name}");
    }

    public Sprite Painted(Sprite piece) => piece.WithPalette(colors);

    /// <summary>One picture of all the stacks, with its pivot on the middle of the plot.</summary>
    public Sprite Assemble(string name, IEnumerable<PieceStack> stacks)
    {
        var parts = stacks.SelectMany(Place).ToArray();
        var bounds = parts.Select(part => part.Piece.Bounds.Transformed(part.Pose)).Aggregate((all, next) => all.Union(next));
        return Sprite.FromSvg($"castle/{sheet}/{name}", bounds, () => Compose(parts, bounds));
    }

    private IEnumerable<(Sprite Piece, Matrix3x2 Pose)> Place(PieceStack stack)
    {
        var foot = stack.Foot;
        foreach (var piece in stack.Pieces.Select(Piece))
        {
            yield return (piece, MathX.Pose(foot, 0, new Vector2(stack.Size)));
            foot.Y += (piece.Bounds.Max.Y - Margin) * stack.Size;
        }
    }

    // SVG counts in pixels with y down, hence the scaling and the signs.
    private string Compose((Sprite Piece, Matrix3x2 Pose)[] parts, Rect bounds)
    {
        var box = bounds.Transformed(Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit));
        var picture = new XElement(Svg + "svg");
        picture.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Min.X} {box.Min.Y} {box.Width} {box.Height}"));
        foreach (var (piece, pose) in parts)
        {
            var group = XElement.Parse(Painted(piece).Svg);
            var at = pose.Translation * Sprite.PixelsPerUnit;
            group.Name = Svg + "g";
            group.SetAttributeValue("viewBox", null);
            group.SetAttributeValue("transform", FormattableString.Invariant($"translate({at.X} {-at.Y}) scale({pose.M11})"));
            picture.Add(group);
        }

        return picture.ToString(SaveOptions.DisableFormatting);
    }
}
