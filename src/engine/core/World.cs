namespace Corvel.Engine;

/// <summary>One running game: its scenes, its services and the tick that drives them. There is one at a time.</summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> owned = [];

    /// <summary>Starts a world and makes it current, ending the one before.</summary>
    public World(WorldSettings settings)
    {
        current?.Dispose();
        current = this;
        Settings = settings;
        context = new FrameLoopContext(this);
    }

    /// <summary>Raised when the window gains (true) or loses the focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised when the game is put away (true) or brought back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once as the world ends, while everything in it is still alive.</summary>
    public event Action? Quitting;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current is not null;

    public WorldSettings Settings { get; }

    /// <summary>The current world's <typeparamref name="T"/>, made on first use. State kept here cannot outlive its game.</summary>
    public static T Service<T>() where T : class, new() => Find<T>() ?? Current.Provide(new T());

    /// <summary>The service that was handed in as <typeparamref name="T"/>.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided to the world.");

    public static T? Find<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    /// <summary>Hands in a service. A disposable one is disposed with the world, the latest first.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IDisposable disposable && !owned.Contains(disposable)) owned.Add(disposable);
        return service;
    }

    public void NotifyFocus(bool focused) => Run(() => FocusChanged?.Invoke(focused));

    public void NotifyPause(bool paused) => Run(() => PauseChanged?.Invoke(paused));

    public void Dispose()
    {
        if (current != this) return;
        Run(() => Quitting?.Invoke());
        Run(Scenes.UnloadAll);
        for (var i = owned.Count - 1; i >= 0; i--) Run(owned[i].Dispose);
        current = null;
    }
}
