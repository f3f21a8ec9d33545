using System.Reactive.Linq;

namespace Halvorn.Binding;

/// <summary>Keeps one of the <see cref="State"/> components of its object active, and changes state late in the frame.</summary>
public class StateMachine : Component
{
    /// <summary>Starts the machine when its object starts.</summary>
    public bool autoStart = true;

    private readonly Dictionary<Type, State> _stateMap = [];
    private State? currentState;
    private State? _nextState;

    public State? CurrentState => currentState;

    /// <summary>Adds a state that was not on the object when the machine woke. There can be only one of each class.</summary>
    public void Register(State state)
    {
        if (_stateMap.TryAdd(state.GetType(), state)) state.StateMachine = this;
        else if (_stateMap[state.GetType()] != state) Log.Error($"{this} already has a state {state.GetType().Name}.");
    }

    /// <summary>Chooses the state to start in; nothing begins or ends.</summary>
    public void SetFirstState(State firstState) => currentState = firstState;

    public void StartFsm()
    {
        if (!currentState.Exists())
        {
            Log.Error("Plese assign Current State via Hierachy or call SetFirstState");
            return;
        }

        currentState.StateBegin();
        this.TicksWhileActive(Phase.LateFrame).Where(_ => _nextState is not null).Subscribe(_ => Log.Guard(ApplyTransition)).TiedTo(this);
    }

    /// <summary>Asks for the state of exactly that class, from the next late frame on. Of several requests the last one wins.</summary>
    public void Transition<T>() where T : State
    {
        if (_stateMap.TryGetValue(typeof(T), out var state)) _nextState = state;
        else Log.Error($"{this} has no state {typeof(T).Name} to go to.");
    }

    protected override void OnWake()
    {
        foreach (var state in SceneObject.GetAll<State>()) Register(state);
    }

    protected override void OnStart()
    {
        if (autoStart) StartFsm();
    }

    // A request made as the old state ends still counts; one made as the new state begins is dropped.
    private void ApplyTransition()
    {
        try
        {
            currentState!.StateEnd();
            currentState = _nextState!;
            currentState.StateBegin();
        }
        finally
        {
            _nextState = null;
        }
    }
}
