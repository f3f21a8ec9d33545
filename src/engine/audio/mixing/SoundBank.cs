using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>Synthesises clips in the background from the moment it is made, and hands them to the mixer once they are ready.</summary>
public sealed class SoundBank
{
    /// <summary>How many renderings, differing in their noise, a clip with noise gets. A clip without noise gets one.</summary>
    private const int NoisyRenderings = 3;

    private readonly ConcurrentDictionary<AudioClip, Task<ClipSamples>> clips = [];

    // Two queues, so that a click never waits behind a minute of music.
    private readonly RenderQueue effects;
    private readonly RenderQueue music;

    /// <summary>Starts on every clip of the content, the shortest first.</summary>
    public SoundBank()
        : this(AudioClip.LoadAll())
    {
    }

    public SoundBank(IEnumerable<AudioClip> clips)
        : this(clips, Synthesise)
    {
    }

    /// <param name="render">Makes a clip's samples; for tests, which need to see the order.</param>
    internal SoundBank(IEnumerable<AudioClip> clips, Func<AudioClip, ClipSamples> render)
    {
        (effects, music) = (new RenderQueue(render), new RenderQueue(render));
        foreach (var clip in clips.OrderBy(clip => clip.Length)) this.clips[clip] = QueueOf(clip).Add(clip);
    }

    /// <summary>Waits until every clip named so far is ready; for tests and tools, which cannot wait a frame.</summary>
    public void WaitForAll() => Task.WaitAll(clips.Values);

    /// <summary>The clip's samples, or null while they are still being made, in which case it is made next.</summary>
    internal ClipSamples? Find(AudioClip clip)
    {
        var job = clips.GetOrAdd(clip, clip => QueueOf(clip).Add(clip));
        if (!job.IsCompleted) QueueOf(clip).Hurry(clip);
        return job.IsCompletedSuccessfully ? job.Result : job.IsFaulted ? throw job.Exception.GetBaseException() : null;
    }

    internal static ClipSamples Synthesise(AudioClip clip)
    {
        var count = !clip.IsMusic && HasNoise(clip) ? NoisyRenderings : 1;
        return new ClipSamples(clip, [.. Enumerable.Range(0, count).Select(variant => Synthesiser.Render(clip, variant))]);
    }

    private RenderQueue QueueOf(AudioClip clip) => clip.IsMusic ? music : effects;

    private static bool HasNoise(AudioClip clip) =>
        clip.Recipe.Tracks.Any(track => track.Tones.Any(tone => tone.Wave is Wave.Noise or Wave.Crackle));
}
