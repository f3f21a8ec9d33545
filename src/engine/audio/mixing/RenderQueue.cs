namespace Corvel.Engine;

/// <summary>
/// Renders clips one at a time on a background thread, in the order they were added, except that a clip that is asked for while
/// it still waits goes to the front: the music of a level that opens at once does not wait behind the others.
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

    /// <summary>Moves a clip that has not been started to the front of the queue.</summary>
    public void Hurry(AudioClip clip)
    {
        lock (gate)
        {
            if (!queued.TryGetValue(clip, out var job) || job == pending.First) return;
            pending.Remove(job);
            pending.AddFirst(job);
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
}
