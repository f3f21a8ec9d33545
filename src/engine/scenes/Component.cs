using System.Collections;

namespace Corvel.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : IAlive, ISceneMember
{
    private SceneObject? owner;
    private bool enabled = true;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAwake) RefreshRunning();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs a routine up to its first wait now, and on from there until it ends or the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(steps, this);

    /// <summary>Calls <paramref name="action"/> after that much game time, unless this component is destroyed first.</summary>
    public Delay After(float seconds, Action action) => Delay.Call(seconds, action, this);

    public void CancelDelays() => World.Service<Delay.Agenda>().CancelAll(this);

    /// <summary>Removes this component, and not its object, at the end of the tick.</summary>
    public void Remove() => World.Current.Lifecycle.Doom(RemoveNow);

    public override string ToString() => $"{GetType().Name} on {owner?.Path}";

    /// <summary>Just put on an object, which may still be asleep: the place to add a component that this one cannot do without.</summary>
    protected internal virtual void OnAdded() { }

    /// <summary>Once, when the object is first active. Its whole tree exists by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first tick.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>The object, or one above it, was given another parent.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }
}
