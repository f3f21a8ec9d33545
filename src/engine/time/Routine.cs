/*
 * Steps iterators on the frame loop, keeping nested ones on a stack whose top is the one that
 * runs. Start takes the first step at once and hands the routine to the world's Runner only if it
 * is still going. In the Routines phase the Runner drops ended routines and resumes those whose
 * wait is over. An exception in a step ends the whole stack and is logged.
 */
using System.Collections;

namespace Corvel.Engine;

/// <summary>An iterator that the frame loop steps; see <see cref="Wait"/> for what it may yield. Disposing stops it.</summary>
public sealed class Routine : IDisposable
{
    private static readonly Wait NextTick = Wait.Seconds(0);

    private readonly Stack<IEnumerator> calls = new();
    private readonly Component? owner;
    /// <summary>
    /// Compared with the live count, so a routine ends even if its owner was switched off and on
    /// again between two steps.
    /// </summary>
    private readonly int ownerDeactivations;
    private Wait wait = NextTick;
    private double deadline;
    private long pausedInTick;

    private Routine(Component? owner)
    {
        this.owner = owner;
        ownerDeactivations = owner?.SceneObject.Deactivations ?? 0;
    }

    public bool IsRunning => calls.Count > 0
        && (owner is null || (owner.IsAlive && owner.SceneObject.IsActive && owner.SceneObject.Deactivations == ownerDeactivations));

    /// <summary>Runs <paramref name="steps"/> up to its first wait. With an owner, it ends when the owner's object is inactive.</summary>
    public static Routine Start(IEnumerator steps, Component? owner = null)
    {
        var routine = new Routine(owner);
        routine.calls.Push(steps);
        routine.Step();
        if (routine.IsRunning) World.Service<Runner>().Add(routine);
        return routine;
    }

    public void Stop() => calls.Clear();

    void IDisposable.Dispose() => Stop();

    private void ResumeIfDue()
    {
        // A pause of zero seconds made in tick 10 is due at once; the tick check holds it until
        // tick 11.
        if (pausedInTick != Clock.TickCount && Clock.HasReached(deadline, wait.Unscaled)) Step();
    }

    private void Step()
    {
        try
        {
            if (wait.Condition?.Invoke() == false) return;
            while (IsRunning)
            {
                var steps = calls.Peek();
                // The step may itself have called Stop and emptied the stack, where Pop would
                // throw.
                if (!steps.MoveNext()) calls.TryPop(out _);
                else if (steps.Current is IEnumerator inner && IsRunning) calls.Push(inner);
                else if (IsRunning && Pause(steps.Current)) return;
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool Pause(object? yielded)
    {
        wait = yielded switch
        {
            null => NextTick,
            Wait given => given,
            Routine other => UntilOver(other),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
        };
        deadline = Clock.Elapsed(wait.Unscaled) + wait.Duration;
        pausedInTick = Clock.TickCount;
        // A condition that already holds lets Step run on in the same tick; a wait without one
        // pauses even for zero seconds.
        return wait.Condition?.Invoke() != true;
    }

    private static Wait UntilOver(Routine other) => Wait.Until(() => !other.IsRunning);

    internal sealed class Runner
    {
        private readonly List<Routine> routines = [];

        public Runner() => World.Current.Hook(Phase.Routines, Resume);

        public void Add(Routine routine) => routines.Add(routine);

        private void Resume()
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
            // Routines added during this pass have just had their first step, so they wait for the
            // next pass.
            for (int i = 0, count = routines.Count; i < count; i++)
            {
                if (routines[i].IsRunning) routines[i].ResumeIfDue();
            }
        }
    }
}
