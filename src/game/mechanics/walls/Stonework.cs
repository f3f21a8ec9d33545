namespace Corvel.Game;

/// <summary>The colours of a building: of its walls' stone and mortar, and of the bricks and joints of the room behind.</summary>
internal sealed record Stonework(string Stone, string Mortar, string Brick, string Joint)
{
    public static Stonework Read(ContentNode node) => new(node["stone"].Text, node["mortar"].Text, node["brick"].Text, node["joint"].Text);

    public string Paint(string svg) =>
        svg.Replace("{stone}", Stone).Replace("{mortar}", Mortar).Replace("{brick}", Brick).Replace("{joint}", Joint);
}
