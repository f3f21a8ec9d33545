namespace Corvel.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The place in the order of registration; -1 for a scene that the engine made itself.</summary>
    public int Index { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Adds a root. While the scene is being built, all its roots sleep; then they wake together, in order.</summary>
    public SceneObject Add(string name, Action<SceneObject>? assemble = null) => Add(new Template(name, assemble ?? (_ => { })));

    /// <inheritdoc cref="Add(string, Action{SceneObject}?)"/>
    public SceneObject Add(Template template)
    {
        var root = template.Build();
        root.Link(null, this);
        SceneObject.RefreshActivity([root]);
        return root;
    }
}
