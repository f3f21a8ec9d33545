namespace Halvorn.Loading;

/// <summary>Loads and unloads scenes by name or by index.</summary>
public static class LoaderUtility
{
    public static SceneChange LoadAsync(string scene, SceneMode mode) => Scenes.LoadAsync(scene, mode);

    public static SceneChange LoadAsync(int scene, SceneMode mode) => LoadAsync(Scenes.NameOf(scene), mode);

    public static SceneChange UnloadAsync(string scene) => Scenes.Unload(
        Scenes.Open.FirstOrDefault(open => open.Name == scene) ?? throw new ArgumentException($"No scene \"{scene}\" is loaded."));

    public static SceneChange UnloadAsync(int scene) => UnloadAsync(Scenes.NameOf(scene));

    /// <summary>The callback hears of every scene that is loaded from now until it is unregistered.</summary>
    public static void RegisterOnLoaded(Action<Scene, SceneMode> onSceneLoaded) => Scenes.Loaded += onSceneLoaded;

    public static void UnRegisterOnLoaded(Action<Scene, SceneMode> onSceneLoaded) => Scenes.Loaded -= onSceneLoaded;
}
