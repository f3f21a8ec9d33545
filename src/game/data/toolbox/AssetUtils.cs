namespace Corvel.Game;

/// <summary>Searches over everything that is loaded, active or not.</summary>
public static class AssetUtils
{
    private static IEnumerable<SceneObject> Everything => Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true));

    /// <summary>Every scene object or component that is a <typeparamref name="T"/>.</summary>
    public static List<T> FindAllAssets<T>() where T : class => [.. Everything.OfType<T>(), .. FindAllAssetComponents<T>()];

    public static List<T> FindAllAssetComponents<T>() where T : class => [.. Everything.SelectMany(member => member.GetAll<T>())];

    /// <summary>A hook for an editor. The running game has nothing to mark.</summary>
    public static void SetDirty(object changed)
    {
    }
}
