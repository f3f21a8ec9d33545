/*
 * Turns entries of a content file into looks, which FluidSurface reads as it draws. Load hands
 * ReadAll to the content system, picks one look by name and throws if there is none. The class
 * keeps reference equality, and surfaces are keyed by look, so drops share a body only if they
 * hold the same instance.
 */
namespace Corvel.Engine;

/// <summary>How a body of drops is drawn. content/fluid-looks.yaml explains the fields.</summary>
public sealed class FluidLook
{
    private const string File = "fluid-looks.yaml";

    private FluidLook(ContentNode node)
    {
        // Must be set before the first call of Art, which recolours each sprite with it.
        var palette = node.Optional("colors")?.Fields.ToDictionary(color => color.Key, color => color.Value.Text) ?? [];
        Sprite Art(ContentNode name) => Sprite.Load($"effects/fluids#{name.Text}").WithPalette(palette);
        Sprite[] ArtList(string key) => [.. node.Optional(key)?.Items.Select(Art) ?? []];

        SortingOrder = node["order"].Int;
        Ramp = Art(node["ramp"]);
        Reach = node["reach"].Float;
        Specks = ArtList("specks");
        // With 1, Chance times this stays below 1, so the drops all carry a speck.
        SpeckEvery = node.Optional("speck_every")?.Int ?? 1;
        Billow = node.Optional("billow") is { } billow ? Art(billow) : null;
        Drift = node.Optional("drift")?.Float ?? 0;
        Ripple = node.Optional("ripple")?.Float ?? 0;
        Glow = node.Optional("glow")?.Color;
    }

    public int SortingOrder { get; }

    internal Sprite Ramp { get; }

    internal float Reach { get; }

    internal Sprite[] Specks { get; }

    internal int SpeckEvery { get; }

    internal Sprite? Billow { get; }

    internal float Drift { get; }

    internal float Ripple { get; }

    internal Color? Glow { get; }

    public static FluidLook Load(string name) => Content.Load(File, ReadAll).GetValueOrDefault(name)
        ?? throw new ContentException(Content.PathOf(File), $"there is no look \"{name}\"");

    private static Dictionary<string, FluidLook> ReadAll(ContentNode file) =>
        file.Fields.ToDictionary(look => look.Key, look => look.Value.ReadAll(node => new FluidLook(node)));
}
