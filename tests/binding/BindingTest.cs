namespace Halvorn.Binding.Tests;

/// <summary>A headless world with an empty canvas.</summary>
public abstract class BindingTest : IDisposable
{
    protected BindingTest() => Root = new SceneObject("Canvas").Spawn().AddCanvas().SceneObject;

    /// <summary>An operation that binds to a model given as a getter and a setter.</summary>
    protected delegate IDisposable ToAccessors<T>(Func<T> getter, Action<T>? setter, BindingTypes type, params IFilter<T>[] filters);

    protected HeadlessHost Host { get; } = new(new WorldSettings { Debug = true });
    protected SceneObject Root { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>Puts a component on a new 400 by 100 image in the middle of the screen.</summary>
    protected T Add<T>(T component) where T : Component => Root.AddImage("Control", Place.Sized(400, 100)).SceneObject.Add(component);

    protected Label AddLabel() => Root.AddLabel("Label", Place.Sized(400, 100));
}
