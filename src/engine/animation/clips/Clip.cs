namespace Corvel.Engine;

/// <summary>Keyed motion of named scene objects, with events. It measures in the objects' own units, y up.</summary>
public sealed class Clip
{
    private Clip(string name, ContentNode node) =>
        Timeline = new TimelineReader(Number, Number, shown => shown.Bool.ToString()).Read(name, node);

    internal Timeline Timeline { get; }

    /// <summary>The objects it moves, each with the first line that names it.</summary>
    internal List<(string Path, ContentNode Place)> Parts { get; } = [];

    /// <summary>Loads content/clips/<paramref name="name"/>.yaml.</summary>
    public static Clip Load(string name) => Content.Load($"clips/{name}.yaml", node => Read(name, node));

    public static Clip Read(string name, ContentNode node) => new(name, node);

    private int Number(string path, ContentNode place)
    {
        if (!Parts.Exists(part => part.Path == path)) Parts.Add((path, place));
        return Parts.FindIndex(part => part.Path == path);
    }
}
