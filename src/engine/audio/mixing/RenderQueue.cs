namespace Corvel.Engine;

/// <summary>
/// Renders clips one at a time on a background thread, in the order they were added, except that a clip that is asked for while
/// it still waits is rendered at once, beside the one under way: the music of a level that opens at once waits for no other piece.
/// </summary>
internal sealed class RenderQueue(Func<AudioClip, ClipSamples> render)
{
    private readonly Lock gate = new();
    private readonly LinkedList<(AudioClip Clip, TaskCompletionSource<ClipSamples> Done)> pending = [];
    private readonly Dictionary<AudioClip, LinkedListNode<(AudioClip Clip, TaskCompletionSource<ClipSamples> Done)>> queued = [];
    private bool isWorking;

    public Task<ClipSamples> Add(AudioClip clip)
    {
        var done = new TaskCompletionSource<ClipSamples>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            queued[clip] = pending.AddLast((clip, done));
            if (!isWorking) (isWorking, _) = (true, Task.Run(Work));
        }

        return done.Task;
    }

    /// <summary>Starts on a clip at once, unless it has been started already.</summary>
    public void Hurry(AudioClip clip)
    {
        lock (gate)
        {
            if (!queued.Remove(clip, out var job)) return;
            pending.Remove(job);
            Task.Run(() => Render(job.Value));
        }
    }

    private void Work()
    {
        while (true)
        {
            (AudioClip Clip, TaskCompletionSource<ClipSamples> Done) job;
            lock (gate)
            {
                if (pending.First is not { } first)
                {
                    isWorking = false;
                    return;
                }

                pending.RemoveFirst();
                queued.Remove(first.Value.Clip);
                job = first.Value;
            }

            Render(job);
        }
    }

    private void Render((AudioClip Clip, TaskCompletionSource<ClipSamples> Done) job)
    {
        // A recipe that cannot be rendered is reported to whoever asks for it, and the others render on.
        try
        {
            job.Done.SetResult(render(job.Clip));
        }
        catch (Exception error)
        {
            job.Done.SetException(error);
        }
    }
}
