using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Halvorn.Binding;

/// <summary>A component that turns one of the engine's passes into a stream, which completes when the component is destroyed.</summary>
public abstract class ObservableTrigger<T> : Component
{
    protected Subject<T> Passes { get; } = new();

    protected override void OnDestroy() => Passes.OnCompleted();
}

/// <summary>Signals each gizmo pass, with what to draw gizmos on.</summary>
public sealed class ObservableGizmoDrawTrigger : ObservableTrigger<Gizmos>, IDrawsGizmos
{
    public IObservable<Gizmos> GizmoDrawAsObservable() => Passes.AsObservable();

    void IDrawsGizmos.DrawGizmos(Gizmos gizmos) => Passes.OnNext(gizmos);
}

/// <summary>Signals each immediate-mode pass, with the list to draw into.</summary>
public sealed class ObservableImmediateGuiTrigger : ObservableTrigger<DrawList>
{
    public IObservable<DrawList> ImmediateGuiAsObservable() => Passes.AsObservable();

    protected override void OnEnable() => ImmediateGui.Drawing += Passes.OnNext;

    protected override void OnDisable() => ImmediateGui.Drawing -= Passes.OnNext;
}

/// <summary>The engine's passes over a component's object, as streams. They are empty for a component that is missing or destroyed.</summary>
public static class ObservableTriggerExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();

    public static IObservable<Gizmos> GizmoDrawAsObservable(this Component? component) =>
        component.IfAlive()?.SceneObject.GetOrAddComponent<ObservableGizmoDrawTrigger>().GizmoDrawAsObservable() ?? Observable.Empty<Gizmos>();

    public static IObservable<DrawList> ImmediateGuiAsObservable(this Component? component) =>
        component.IfAlive()?.SceneObject.GetOrAddComponent<ObservableImmediateGuiTrigger>().ImmediateGuiAsObservable()
        ?? Observable.Empty<DrawList>();

    internal static IObservable<Unit> TicksWhileActive(this Component component, Phase phase) =>
        Frames.Every(phase).Where(_ => component.SceneObject.IsActive).Select(_ => Unit.Default);
}
