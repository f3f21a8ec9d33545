using System.Runtime.InteropServices;

namespace Corvel.Engine;

// Parents, children and searches of the tree.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene? rootOf;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children at less cost, for a walk that every tick takes and that does not change them.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Null while the tree is still being built.</summary>
    public Scene? Scene => Root.rootOf;

    /// <summary>The place among the parent's children. In the UI, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Adds a child. It is assembled asleep, and wakes whole if this object is active.</summary>
    public SceneObject AddChild(string name, Action<SceneObject>? assemble = null)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Link(this, null);
        assemble?.Invoke(child);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Wakes a newly built tree under <paramref name="parent"/>, or as a root of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        Link(parent, Scenes.Active);
        RefreshActivity();
        return this;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Link(parent, Scene);
        if (keepWorldPose) (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true).ToArray()) component.NotifyReparented();
        RefreshActivity();
    }

    /// <summary>Lets the object's tree outlive scene loads.</summary>
    public void SurviveSceneLoads() => Root.Link(null, Scenes.Lasting);

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name in this tree, active or not.</summary>
    public SceneObject? Find(string name) => Tree(includeInactive: true).FirstOrDefault(member => member.Name == name);

    /// <summary>This object and all below it, parents first. Branches that are switched off are left out unless asked for.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (var i = member.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || member.children[i].ActiveSelf) pending.Push(member.children[i]);
            }
        }
    }

    internal void Link(SceneObject? parent, Scene? sceneIfRoot)
    {
        Siblings?.Remove(this);
        Parent = parent;
        rootOf = parent is null ? sceneIfRoot : null;
        Siblings?.Add(this);
        Transform.MarkMoved();
    }
}
