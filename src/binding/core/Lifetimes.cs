using System.Reactive.Disposables;

namespace Halvorn.Binding;

/// <summary>Ties bindings to what they bind.</summary>
internal static class Lifetimes
{
    /// <summary>
    /// Makes a binding that ends when the owner's object is destroyed, or that is never made if the owner is gone already. An owner
    /// that is on no object is an error, found before anything is made. With no owner, the binding lasts until it is released.
    /// </summary>
    public static IDisposable Tie(this ISceneMember? owner, Func<IDisposable> bind)
    {
        if (owner is null) return bind();
        if (owner is IAlive { IsAlive: false }) return Disposable.Empty;
        var sceneObject = owner.SceneObject;
        if (!sceneObject.IsAlive) return Disposable.Empty;

        var handle = bind();
        if (handle == Disposable.Empty) return handle; // Never made: another owner of it is gone.
        if (!sceneObject.IsAlive) // Destroyed at once by a first write.
        {
            handle.Dispose();
            return Disposable.Empty;
        }

        return handle is Tied tied ? tied.AlsoTo(sceneObject) : new Tied(handle, sceneObject);
    }

    /// <summary>
    /// A binding that ends with the first of its owners' objects to be destroyed. However it ends, it leaves their events at once and
    /// lets go of the binding, so that binding and releasing again and again on a lasting control piles up nothing.
    /// </summary>
    private sealed class Tied : IDisposable
    {
        private readonly Action end;
        private IDisposable? binding;
        private List<SceneObject>? owners;

        public Tied(IDisposable binding, SceneObject owner)
        {
            end = Dispose;
            this.binding = binding;
            AlsoTo(owner);
        }

        public Tied AlsoTo(SceneObject owner)
        {
            if (binding is null) return this;
            (owners ??= []).Add(owner);
            owner.Destroyed += end;
            return this;
        }

        public void Dispose()
        {
            if (binding is not { } ending) return;
            binding = null;
            foreach (var owner in owners!) owner.Destroyed -= end;
            owners = null;
            ending.Dispose();
        }
    }
}
