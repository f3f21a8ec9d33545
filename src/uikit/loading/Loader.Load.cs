using SceneLoaded = System.Action<Corvel.Engine.Scene, Corvel.Engine.SceneMode>;

namespace Halvorn.Loading;

// The ways to ask for a load. Start-up work is either actions, each run on a worker thread, or tasks, awaited as they are. A sub-scene
// is loaded additively after the main one. The callback hears of every later scene too, until its owner unregisters it.
public partial class Loader
{
    public void Load(string scene, SceneLoaded? onSceneLoaded) => Load(scene, SceneMode.Single, onSceneLoaded);

    public void Load(string scene, SceneLoaded? onSceneLoaded, params Action[] actions) =>
        Load(scene, SceneMode.Single, null, onSceneLoaded, actions);

    public void Load(string scene, SceneLoaded? onSceneLoaded, params Task[] tasks) =>
        Load(scene, SceneMode.Single, null, onSceneLoaded, tasks);

    public void Load(string scene, SceneMode mode, SceneLoaded? onSceneLoaded) => Load(scene, mode, onSceneLoaded, tasks: []);

    public void Load(string scene, SceneMode mode, SceneLoaded? onSceneLoaded, params Action[] actions) =>
        Load(scene, mode, null, onSceneLoaded, actions);

    public void Load(string scene, SceneMode mode, SceneLoaded? onSceneLoaded, params Task[] tasks) =>
        Load(scene, mode, null, onSceneLoaded, tasks);

    public void Load(string scene, string subScene, SceneLoaded? onSceneLoaded) => Load(scene, subScene, onSceneLoaded, tasks: []);

    public void Load(string scene, string subScene, SceneLoaded? onSceneLoaded, params Action[] actions) =>
        Load(scene, SceneMode.Single, subScene, onSceneLoaded, actions);

    public void Load(string scene, string subScene, SceneLoaded? onSceneLoaded, params Task[] tasks) =>
        Load(scene, SceneMode.Single, subScene, onSceneLoaded, tasks);

    public void Load(string scene, SceneMode mode, string? subScene, SceneLoaded? onSceneLoaded, params Action[] actions) =>
        Run(scene, mode, subScene, onSceneLoaded, () => Start(actions)).Forget();

    public void Load(string scene, SceneMode mode, string? subScene, SceneLoaded? onSceneLoaded, params Task[] tasks) =>
        Run(scene, mode, subScene, onSceneLoaded, () => tasks).Forget();

    /// <summary>Unloads a scene, then runs the actions. The loading screen is not shown.</summary>
    public Task UnLoad(string scene, params Action[] actions) => UnLoadThen(scene, () => Start(actions));

    /// <summary>Unloads a scene, then waits for the tasks.</summary>
    public Task UnLoad(string scene, params Task[] tasks) => UnLoadThen(scene, () => tasks);

    private static Task[] Start(Action[] actions) => Array.ConvertAll(actions, Background.Run);

    private static async Task UnLoadThen(string scene, Func<Task[]> startWork)
    {
        await LoaderUtility.UnloadAsync(scene).Completion;
        await AwaitLogging(startWork());
    }
}
