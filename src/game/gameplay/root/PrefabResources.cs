namespace Corvel.Game;

/// <summary>The templates that every level shares.</summary>
public sealed class PrefabResources
{
    public readonly Template root = new("Root", root => root.Add<LevelRoot>());

    public static PrefabResources Instance { get; } = new();
}
