/*
 * Queues unstarted components and files each one in a roster for every per-tick callback its type
 * overrides. World.RunPhase calls Run for each phase, which drains the start queue before calling
 * the matching roster. Destruction waits in a separate queue, which World.Tick empties after the
 * last phase.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvel.Engine;

/// <summary>Starts components, gives them their per-tick callbacks, and destroys things when the tick ends.</summary>
internal sealed class Lifecycle
{
    private static readonly (Phase Phase, string Name, Action<Component> Call)[] Callbacks =
    [
        (Phase.PhysicsStep, "OnPhysicsStep", component => component.CallIfStarted(Phase.PhysicsStep)),
        (Phase.Frame, "OnFrame", component => component.CallIfStarted(Phase.Frame)),
        (Phase.LateFrame, "OnLateFrame", component => component.CallIfStarted(Phase.LateFrame)),
    ];

    /// <summary>
    /// Indices into Callbacks, kept per type so that reflection is not repeated for each component.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, int[]> OverriddenByType = new();

    /// <summary>
    /// Runs parallel to Callbacks: a component overriding only OnFrame joins rosters[1] alone.
    /// </summary>
    private readonly Roster<Component>[] rosters = [.. Callbacks.Select(_ => new Roster<Component>())];
    private readonly Queue<Component> starting = new();
    private readonly Queue<Action> doomed = new();

    public void Enrol(Component component)
    {
        // Withdraw leaves this queue alone, so StartIfDue can meet a component that has since left
        // or was queued twice.
        if (!component.HasStarted) starting.Enqueue(component);
        foreach (var callback in Overridden(component)) rosters[callback].Add(component);
    }

    public void Withdraw(Component component)
    {
        foreach (var callback in Overridden(component)) rosters[callback].Remove(component);
    }

    public void Doom(Action destroy) => doomed.Enqueue(destroy);

    public void Run(Phase phase)
    {
        while (starting.TryDequeue(out var component)) component.StartIfDue();
        for (var i = 0; i < Callbacks.Length; i++)
        {
            if (Callbacks[i].Phase == phase) rosters[i].CallAll(Callbacks[i].Call);
        }
    }

    /// <summary>
    /// An action that dooms something more has it destroyed in this same call.
    /// </summary>
    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy)) destroy();
    }

    // Most components override no per-tick callback, and then cost nothing in a tick.
    private static int[] Overridden(Component component) => OverriddenByType.GetOrAdd(component.GetType(), static type =>
    [
        .. Enumerable.Range(0, Callbacks.Length).Where(i =>
            type.GetMethod(Callbacks[i].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ]);
}
