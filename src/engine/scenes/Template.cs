namespace Corvel.Engine;

/// <summary>A recipe for a tree of objects.</summary>
/// <param name="assemble">Adds components and children to a sleeping root.</param>
public sealed class Template(string name, Action<SceneObject> assemble)
{
    /// <summary>Builds a copy and leaves it asleep, to be adjusted and then spawned.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        assemble(root);
        return root;
    }

    /// <summary>Builds a copy and wakes it under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);

    /// <summary>Builds a copy and wakes it at a world position.</summary>
    public SceneObject Instantiate(Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var root = Build();
        root.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        root.Transform.LocalRotation = rotation - (parent?.Transform.Rotation ?? 0);
        return root.Spawn(parent);
    }
}
