namespace Corvel.Game;

/// <summary>A pool of effects or projectiles.</summary>
public sealed class ObjectPooler : Pool<SceneObject>
{
    /// <summary>What the pool makes; unset, empty objects.</summary>
    public Template? PooledObject;

    private IReadOnlyList<Func<Component>> componentsToAdd = [];

    public IReadOnlyList<SceneObject> PooledObjects => Made;

    /// <param name="componentsToAdd">Makers of the components that every new object gets besides its template's.</param>
    public void Initialize(int length, IReadOnlyList<Func<Component>>? componentsToAdd = null)
    {
        this.componentsToAdd = componentsToAdd ?? this.componentsToAdd;
        Fill(length);
    }

    /// <summary>The first free object, or a new one. It is inactive: place it, then activate it.</summary>
    public SceneObject GetPooledObject() => Take();

    /// <summary>Takes an object and activates it at a point in the world.</summary>
    public void ShowAt(Vector2 position)
    {
        var taken = GetPooledObject();
        taken.Transform.Position = position;
        taken.SetActive(true);
    }

    public void DisableAllObject() => Made.ForEach(pooled => pooled.SetActive(false));

    public bool CheckPoolerObjectActive() => Made.Exists(pooled => pooled.IsActive);

    protected override SceneObject Build()
    {
        var built = PooledObject?.Build() ?? new SceneObject($"{Name} PooledObject");
        foreach (var make in componentsToAdd) built.Add(make());
        return built;
    }

    protected override SceneObject ObjectOf(SceneObject item) => item;
}
