namespace Corvel.Game;

/// <summary>Keeps scene objects for reuse. One is free while it is inactive; a pool only grows.</summary>
/// <typeparam name="T">How callers hold a pooled object.</typeparam>
public abstract class Pool<T> : Component where T : class
{
    /// <summary>Where new objects go; unset, under the pool's own object.</summary>
    public Transform? Parent;

    /// <summary>Everything the pool has made, oldest first.</summary>
    protected List<T> Made { get; private set; } = [];

    /// <summary>Frees whatever lies directly under the pool's object. What was moved elsewhere is left alone.</summary>
    public void HideChildren()
    {
        for (var i = 0; i < SceneObject.Children.Count; i++) SceneObject.Children[i].SetActive(false);
    }

    protected void Fill(int length)
    {
        Made = [];
        for (var i = 0; i < length; i++) Make();
    }

    protected T Take()
    {
        foreach (var item in Made)
        {
            if (ObjectOf(item) is { IsAlive: true, IsActive: false }) return item;
        }

        return Make();
    }

    /// <summary>Builds one more, asleep.</summary>
    protected abstract T Build();

    protected abstract SceneObject ObjectOf(T item);

    private T Make()
    {
        var item = Build();
        ObjectOf(item).SetActive(false);
        ObjectOf(item).Spawn(Parent?.SceneObject ?? SceneObject);
        Made.Add(item);
        return item;
    }
}
