using System.Collections.Concurrent;

namespace Corvel.Engine;

// The frame loop.
public sealed partial class World
{
    private readonly FrameLoopContext context;
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Action>[] hooks = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];

    internal Lifecycle Lifecycle { get; } = new();

    internal Clock.State Time { get; } = new();

    /// <summary>Calls <paramref name="step"/> in that phase of every tick, after the components. For services such as physics.</summary>
    public void Hook(Phase phase, Action step) => hooks[(int)phase].Add(step);

    /// <summary>Has the frame loop call <paramref name="action"/>. Any thread may post.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs code between ticks as the frame loop would: its awaits resume on the loop and what it throws is logged.</summary>
    public void Run(Action action)
    {
        using var scope = context.Enter();
        Log.Guard(action);
    }

    /// <summary>Advances the game by <see cref="Clock.TickSeconds"/>.</summary>
    public void Tick()
    {
        using var scope = context.Enter();
        Time.Advance();
        Find<Background.Jobs>()?.Collect();
        Service<Input.State>().Advance();
        RunPhase(Phase.Input);
        if (Clock.DeltaTime > 0)
        {
            RunPhase(Phase.PhysicsStep);
            RunPhase(Phase.Simulation);
            RunPhase(Phase.Contacts);
        }

        RunPhase(Phase.Frame);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) Log.Guard(action);
        RunPhase(Phase.Routines);
        RunPhase(Phase.Animation);
        RunPhase(Phase.LateFrame);
        RunPhase(Phase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Scenes.ApplyChanges();
    }

    private void RunPhase(Phase phase)
    {
        Lifecycle.Run(phase);
        var steps = hooks[(int)phase];
        for (var i = 0; i < steps.Count; i++) Log.Guard(steps[i]);
    }
}
