namespace Corvel.Engine;

/// <summary>The scenes of the current world: those it can load, those it has loaded, and searches over them.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's objects have woken, before they start.</summary>
    public static event Action<Scene, SceneMode>? Loaded
    {
        add => Now.Loaded += value;
        remove => Now.Loaded -= value;
    }

    /// <summary>The scene that new objects are spawned in.</summary>
    public static Scene Active => Now.Open.Count > 0 ? Now.Open[0] : Lasting;

    public static IReadOnlyList<Scene> Open => Now.Open;

    /// <summary>Every root object, including those that survive scene loads.</summary>
    public static IEnumerable<SceneObject> Roots => Now.Open.Prepend(Lasting).SelectMany(scene => scene.Roots);

    /// <summary>Every active object.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.Where(root => root.IsActive).SelectMany(root => root.Tree());

    internal static Scene Lasting => Now.Lasting;

    private static State Now => World.Service<State>();

    /// <summary>Makes a scene loadable. Its index is its place in the order of these calls.</summary>
    public static void Register(string name, Action<Scene> build) => Now.Recipes.Add(name, build);

    public static string NameOf(int index) => Now.Recipes.GetAt(index).Key;

    /// <summary>Loads a scene at the end of this tick.</summary>
    public static SceneChange Load(string name, SceneMode mode = SceneMode.Single) => Request(name, mode, immediate: true);

    /// <summary>Loads a scene a tick later, or when its activation is allowed.</summary>
    public static SceneChange LoadAsync(string name, SceneMode mode = SceneMode.Single) => Request(name, mode, immediate: false);

    public static SceneChange Unload(Scene scene) => Enqueue(() => Close(scene), immediate: true);

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => Objects.SelectMany(member => member.GetAll<T>());

    public static SceneObject? Find(string name) => Objects.FirstOrDefault(member => member.Name == name);

    public static IEnumerable<SceneObject> FindTagged(string tag) => Objects.Where(member => member.Tag == tag);

    internal static void ApplyChanges()
    {
        var changes = Now.Changes;
        for (int i = 0, count = changes.Count; i < count; i++) changes[i].Advance();
        changes.RemoveAll(static change => change.IsDone);
    }

    internal static void UnloadAll()
    {
        foreach (var scene in Now.Open.Append(Lasting).ToArray()) Close(scene);
    }

    private static SceneChange Request(string name, SceneMode mode, bool immediate) => Now.Recipes.ContainsKey(name)
        ? Enqueue(() => Activate(name, mode), immediate)
        : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    private static SceneChange Enqueue(Action apply, bool immediate)
    {
        var change = new SceneChange(apply, immediate);
        Now.Changes.Add(change);
        return change;
    }

    private static void Activate(string name, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            foreach (var old in Now.Open.ToArray()) Close(old);
        }

        var scene = new Scene(name, Now.Recipes.IndexOf(name));
        Now.Open.Add(scene);
        Now.Recipes[name](scene);
        scene.IsLoaded = true;
        SceneObject.RefreshActivity([.. scene.Roots]);
        Now.Loaded?.Invoke(scene, mode);
    }

    private static void Close(Scene scene)
    {
        // What a dying object spawns goes down with the scene, asleep.
        scene.IsLoaded = false;
        while (scene.Roots.Count > 0) scene.Roots[^1].DestroyNow();
        Now.Open.Remove(scene);
    }

    private sealed class State
    {
        public Action<Scene, SceneMode>? Loaded { get; set; }

        public OrderedDictionary<string, Action<Scene>> Recipes { get; } = [];

        public List<Scene> Open { get; } = [new Scene("Empty", -1) { IsLoaded = true }];

        public Scene Lasting { get; } = new("Lasting", -1) { IsLoaded = true };

        public List<SceneChange> Changes { get; } = [];
    }
}
