using System.Reactive.Disposables;

namespace Halvorn.Binding;

// Mirrors a list as children.
public static partial class SceneObjectExtensions
{
    /// <summary>Replaces the object's children by one for each item, in the list's order. An item that is replaced keeps its child.</summary>
    /// <param name="onChildCreated">Dresses a child for an item, also for a replacing one.</param>
    public static IDisposable BindChildPrefabsTo<T>(
        this SceneObject input, IReadOnlyReactiveCollection<T> list, Template template,
        Action<T, SceneObject>? onChildCreated = null, Action<T, SceneObject>? onChildRemoving = null) =>
        input.BindChildPrefabsTo(list, template, (recipe, parent) => recipe.Instantiate(parent.SceneObject), onChildCreated, onChildRemoving);

    /// <summary>The same, with a way of the caller's own to make a child under a parent.</summary>
    public static IDisposable BindChildPrefabsTo<T>(
        this SceneObject input, IReadOnlyReactiveCollection<T> list, Template template, Func<Template, Transform, SceneObject> instantiator,
        Action<T, SceneObject>? onChildCreated = null, Action<T, SceneObject>? onChildRemoving = null)
    {
        // Destroyed children stay with their parent until the tick ends, so its own list cannot be trusted for indices.
        var children = new List<SceneObject>();
        return input.Tie(() =>
        {
            input.Transform.DeleteAllChildren();
            for (var i = 0; i < list.Count; i++) Insert(i, list[i]);
            return new CompositeDisposable(
                list.Added.Subscribe(added => Insert(added.Index, added.Value)),
                list.Replaced.Subscribe(replaced => onChildCreated?.Invoke(replaced.NewValue, children[replaced.Index])),
                list.Removed.Subscribe(removed => Remove(removed.Index, removed.Value)));
        });

        void Insert(int index, T item)
        {
            var child = instantiator(template, input.Transform);
            if (index < children.Count) child.SiblingIndex = children[index].SiblingIndex;
            children.Insert(index, child);
            onChildCreated?.Invoke(item, child);
        }

        void Remove(int index, T item)
        {
            var child = children[index];
            children.RemoveAt(index);
            onChildRemoving?.Invoke(item, child);
            child.Destroy();
        }
    }
}
