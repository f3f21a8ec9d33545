/*
 * Checks in what order a state machine ends and begins its states, when their streams are heard,
 * and what it logs when misused. The constructor builds one object with three states and a machine
 * that starts in a. Begin and end streams write to one shared list, so a test makes requests,
 * ticks the host and compares the whole history as a string. xUnit constructs the class anew for
 * each test, so no history carries over.
 */
namespace Halvorn.Binding.Tests;

public sealed class StateMachineTests : BindingTest
{
    private readonly List<string> heard = [];
    private readonly State a = new A(), b = new B(), c = new C();
    private readonly StateMachine machine;

    public StateMachineTests()
    {
        machine = Root.AddChild("Machine", thing =>
        {
            foreach (var state in new[] { a, b, c })
            {
                thing.Add(state);
                state.BeginStream.Subscribe(_ => heard.Add($"+{state.GetType().Name}"));
                state.EndStream.Subscribe(_ => heard.Add($"-{state.GetType().Name}"));
            }

            // The states are added first, and the first one is named before any tick, because a
            // machine without one throws there.
            thing.Require<StateMachine>().SetFirstState(a);
        }).Require<StateMachine>();
    }

    private string Heard => string.Join(' ', heard);

    [Fact]
    public void The_last_request_of_a_frame_wins_and_a_state_can_follow_itself()
    {
        // B never begins, since C replaces it before the tick; the later request for C ends and
        // begins the state that is already active.
        machine.Transition<B>();
        machine.Transition<C>();
        Host.Tick();
        machine.Transition<C>();
        Host.Tick(2);
        Assert.Equal("+A -A +C -C +C", Heard);
    }

    [Fact]
    public void A_request_made_on_ending_counts_and_one_made_on_beginning_does_not()
    {
        // This handler runs while the machine leaves a for B, and puts C in B's place; what c asks
        // for while beginning is dropped, so c is still current after three ticks.
        a.EndStream.Subscribe(_ => machine.Transition<C>());
        c.BeginStream.Subscribe(_ => machine.Transition<A>());
        machine.Transition<B>();
        Host.Tick(3);
        Assert.Equal(("+A -A +C", c), (Heard, machine.CurrentState));
    }

    [Fact]
    public void A_stream_is_open_in_every_activation_after_its_subscription_and_completes_with_the_object()
    {
        a.UpdateStream.Subscribe(_ => heard.Add("early"), () => heard.Add("done"));
        Host.Tick();
        // Subscribed while a is already active, this stays silent until a begins again, hence the
        // single "late" after the second +A.
        a.PhysicsStepStream.Subscribe(_ => heard.Add("late"));
        machine.Transition<B>();
        Host.Tick(3);
        machine.Transition<A>();
        Host.Tick(2);
        machine.SceneObject.DestroyNow();
        Host.Tick();
        Assert.Equal("+A early early -A +B -B +A late early done", Heard);
    }

    [Fact]
    public void An_unknown_state_and_a_second_of_one_class_are_logged_and_change_nothing()
    {
        machine.Transition<B>();
        machine.Transition<State>();
        machine.Register(Add(new B()));
        Assert.Collection(Host.TakeErrors(), error => Assert.Contains("no state State", error), error => Assert.Contains("already", error));
        // A state added alone brings a machine with no first state, so its object has to go before
        // the tick, which would throw.
        Root.Children[^1].DestroyNow();
        Host.Tick();
        Assert.Same(b, machine.CurrentState);
    }

    [Fact]
    public void A_machine_with_no_first_state_says_so()
    {
        Add(new A());
        Assert.StartsWith("Plese assign Current State", Assert.Throws<LoggedErrorException>(() => Host.Tick()).Message);
    }

    [Fact]
    public void Drawing_passes_reach_only_the_active_state()
    {
        foreach (var state in new[] { a, b })
        {
            state.GizmoDrawStream.Subscribe(_ => heard.Add($"gizmos {state.GetType().Name}"));
            state.ImmediateGuiStream.Subscribe(_ => heard.Add($"gui {state.GetType().Name}"));
        }

        Host.Tick();
        Stage.Draw(new DrawList());
        Assert.Equal("+A gizmos A gui A", Heard);
        // Two states have subscribed to the GUI stream, yet the object they share carries one
        // trigger.
        Assert.Single(machine.SceneObject.GetAll<ObservableImmediateGuiTrigger>());
    }

    private sealed class A : State;

    private sealed class B : State;

    private sealed class C : State;
}
