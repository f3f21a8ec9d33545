using System.Diagnostics;

namespace Corvel.Backend;

/// <summary>
/// Turns at a slow piece of work on a few threads. A few may wait for a turn, in two lines, and the rest are refused at once:
/// a crowd that waited without bound would keep everyone's sign-in past the game's time limit. The line ahead is served first,
/// so those who proved who they are never wait behind strangers.
/// </summary>
internal sealed class HashingTurns(int turns, int waitingPerLine)
{
    private readonly Lock gate = new();
    private readonly Queue<TaskCompletionSource> ahead = new(), behind = new();
    private int busy;

    /// <summary>What one piece of work has taken lately, in seconds, for telling the refused when to come back.</summary>
    private double recentSeconds = 0.25;

    /// <summary>Runs <paramref name="work"/> on a thread of its own when a turn comes, or refuses with 503 when the line is full.</summary>
    /// <param name="isAhead">Whether to wait in the line that is served first.</param>
    public async Task<T> Run<T>(bool isAhead, Func<T> work)
    {
        TaskCompletionSource? waiting = null;
        lock (gate)
        {
            var line = isAhead ? ahead : behind;
            if (busy < turns) busy++;
            else if (line.Count < waitingPerLine) line.Enqueue(waiting = new(TaskCreationOptions.RunContinuationsAsynchronously));
            else throw Busy(line.Count);
        }
        if (waiting is not null) await waiting.Task;

        try
        {
            var clock = Stopwatch.StartNew();
            var result = await Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
            lock (gate) recentSeconds = 0.8 * recentSeconds + 0.2 * clock.Elapsed.TotalSeconds;
            return result;
        }
        finally
        {
            Release();
        }
    }

    private void Release()
    {
        TaskCompletionSource? next;
        lock (gate)
        {
            if (!ahead.TryDequeue(out next) && !behind.TryDequeue(out next)) busy--;
        }
        next?.SetResult();
    }

    /// <summary>By the time that those waiting have had their turns, a turn is likely free again.</summary>
    private BackendException Busy(int waiting) => new(Refusal.Unavailable, "The server is busy. Try again in a moment.")
    {
        RetryAfter = TimeSpan.FromSeconds((waiting / (double)turns + 1) * recentSeconds),
    };
}
