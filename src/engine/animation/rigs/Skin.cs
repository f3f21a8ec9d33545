namespace Corvel.Engine;

/// <summary>Pictures, colours and a size that are laid over those of a rig.</summary>
internal sealed class Skin
{
    /// <summary>A null sprite shows nothing.</summary>
    public Dictionary<string, Sprite?> Pictures { get; } = [];

    /// <summary>Each is "#rrggbb", or the name of another colour that it follows.</summary>
    public Dictionary<string, string> Colors { get; } = [];

    public float Size { get; set; } = 1;

    public void Add(Skin other)
    {
        foreach (var (name, sprite) in other.Pictures) Pictures[name] = sprite;
        foreach (var (name, color) in other.Colors) Colors[name] = color;
        Size *= other.Size;
    }

    /// <summary>Fills the colours into the pictures.</summary>
    public void Paint()
    {
        var palette = Colors.ToDictionary(color => color.Key, color => Colors.GetValueOrDefault(color.Value, color.Value));
        foreach (var (name, sprite) in Pictures.ToArray()) Pictures[name] = sprite?.WithPalette(palette);
    }
}
