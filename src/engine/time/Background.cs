/*
 * Starts work on the thread pool and queues it in the world's Jobs, so that the task a caller
 * holds completes when Collect finds the work finished and delivers it, not when the work ends.
 */
namespace Corvel.Engine;

/// <summary>Runs slow work on other threads. Its result comes back at the start of a tick; the work must not touch the world.</summary>
public static class Background
{
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        var task = Task.Run(work);
        World.Service<Jobs>().Add(task, () => result.SetFromTask(task));
        return result.Task;
    }

    internal sealed class Jobs
    {
        private readonly List<(Task Task, Action Deliver)> running = [];

        public void Add(Task task, Action deliver) => running.Add((task, deliver));

        public void Collect()
        {
            // Jobs added by a delivery lie beyond the count and wait for the next call; after a
            // removal i already points at the next job.
            for (int i = 0, unvisited = running.Count; unvisited > 0; unvisited--)
            {
                var (task, deliver) = running[i];
                // WaitAny also returns for a failed task, where Wait would throw here.
                if (World.Current.Settings.WaitsForBackground) Task.WaitAny(task);
                if (task.IsCompleted)
                {
                    running.RemoveAt(i);
                    Log.Guard(deliver);
                }
                else
                {
                    i++;
                }
            }
        }
    }
}
