namespace Corvel.Engine;

/// <summary>
/// A named node of a scene: a transform, components and children. A new one sleeps, so that a whole tree can be built;
/// it wakes when it is spawned or given a parent that is in a scene.
/// </summary>
public sealed partial class SceneObject : IAlive, ISceneMember
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>Raised with the object when its <see cref="Layer"/> changes.</summary>
    public event Action<SceneObject>? LayerChanged;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            LayerChanged?.Invoke(this);
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneMember.SceneObject => this;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component; on an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.OnAdded();
        component.WakeIfDue();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The object's first component of that class or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>A component that the object's template is known to have put there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(member => member.GetAll<T>());

    public override string ToString() => Path;

    internal void Forget(Component component) => components.Remove(component);
}
