using System.Reactive;
using System.Reactive.Concurrency;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Halvorn.Binding;

/// <summary>
/// One state of the <see cref="Binding.StateMachine"/> on its object. In place of overriding per-tick callbacks, a state subscribes to
/// its streams, which are open from each begin to the next end. Subscribe before it begins: a begin is not replayed.
/// </summary>
public abstract class State : Component
{
    private readonly Subject<Unit> _begin = new();
    private readonly Subject<Unit> _end = new();

    /// <summary>Set when the machine registers the state.</summary>
    public StateMachine? StateMachine { get; set; }

    public IObservable<Unit> BeginStream => _begin.TakeUntil(Destroyed);
    public IObservable<Unit> EndStream => _end.TakeUntil(Destroyed);
    public IObservable<Unit> UpdateStream => StateStream(this.TicksWhileActive(Phase.Frame));
    public IObservable<Unit> PhysicsStepStream => StateStream(this.TicksWhileActive(Phase.PhysicsStep));
    public IObservable<Unit> LateFrameStream => StateStream(this.TicksWhileActive(Phase.LateFrame));
    public IObservable<Gizmos> GizmoDrawStream => StateStream(this.GizmoDrawAsObservable());
    public IObservable<DrawList> ImmediateGuiStream => StateStream(this.ImmediateGuiAsObservable());

    private IObservable<Unit> Destroyed => SceneObject.IsAlive
        ? Observable.FromEvent(handler => SceneObject.Destroyed += handler, handler => SceneObject.Destroyed -= handler, Scheduler.Immediate)
        : Observable.Return(Unit.Default);

    public void StateBegin() => _begin.OnNext(Unit.Default);

    public void StateEnd() => _end.OnNext(Unit.Default);

    /// <summary>Passes the source's values whenever this state is active, until its object is destroyed.</summary>
    protected IObservable<T> StateStream<T>(IObservable<T> source) =>
        source.SkipUntil(_begin).TakeUntil(_end).Repeat().TakeUntil(Destroyed).Publish().RefCount();

    /// <inheritdoc cref="StateMachine.Transition{T}"/>
    protected void Transition<T>() where T : State =>
        (StateMachine ?? throw new InvalidOperationException($"{this} is registered with no machine.")).Transition<T>();

    protected override void OnAdded() => SceneObject.GetOrAddComponent<StateMachine>();
}
