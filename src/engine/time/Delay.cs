namespace Corvel.Engine;

/// <summary>A call that waits for its time. Disposing cancels it.</summary>
public sealed class Delay : IDisposable
{
    private readonly IAlive? owner;
    private Action? action;

    private Delay(Action action, IAlive? owner) => (this.action, this.owner) = (action, owner);

    public bool IsPending => action is not null && owner is not { IsAlive: false };

    /// <summary>
    /// Calls <paramref name="action"/> once that time has passed, and never within this call. It is dropped if its owner is
    /// destroyed first; without one it outlives the scene.
    /// </summary>
    public static Delay Call(double seconds, Action action, IAlive? owner = null, bool unscaled = false)
    {
        var delay = new Delay(action, owner);
        World.Service<Agenda>().Add(delay, Clock.Elapsed(unscaled) + Math.Max(0, seconds), unscaled);
        return delay;
    }

    public void Cancel() => action = null;

    void IDisposable.Dispose() => Cancel();

    private void Fire()
    {
        var call = IsPending ? action : null;
        Cancel();
        if (call is not null) Log.Guard(call);
    }

    internal sealed class Agenda
    {
        private readonly PriorityQueue<Delay, (double Due, long Order)> gameTime = new();
        private readonly PriorityQueue<Delay, (double Due, long Order)> realTime = new();
        private readonly List<Delay> due = [];
        private long added;

        public Agenda() => World.Current.Hook(Phase.Routines, FireDue);

        public void Add(Delay delay, double deadline, bool unscaled) =>
            (unscaled ? realTime : gameTime).Enqueue(delay, (deadline, added++));

        public void CancelAll(IAlive owner)
        {
            foreach (var delay in gameTime.UnorderedItems.Concat(realTime.UnorderedItems).Select(entry => entry.Element).Concat(due))
            {
                if (delay.owner == owner) delay.Cancel();
            }
        }

        // Those due are set apart first, so that a call that schedules itself again waits for the next tick.
        private void FireDue()
        {
            while (gameTime.TryPeek(out _, out var next) && Clock.HasReached(next.Due, unscaled: false)) due.Add(gameTime.Dequeue());
            while (realTime.TryPeek(out _, out var next) && Clock.HasReached(next.Due, unscaled: true)) due.Add(realTime.Dequeue());
            foreach (var delay in due) delay.Fire();
            due.Clear();
        }
    }
}
