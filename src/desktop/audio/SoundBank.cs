using Microsoft.Xna.Framework.Audio;

namespace Corvel.Desktop;

/// <summary>Synthesises every clip in the background from the moment it is made, and hands each to the sound device on first use.</summary>
internal sealed class SoundBank : IDisposable
{
    private readonly Dictionary<AudioClip, Task<byte[]>> synthesising = [];
    private readonly Dictionary<AudioClip, SoundEffect> loaded = [];

    // Two queues, so that a click never waits behind a minute of music.
    private readonly TaskFactory effects = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly TaskFactory music = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public SoundBank()
    {
        foreach (var clip in AudioClip.LoadAll().OrderBy(clip => clip.Length)) synthesising[clip] = Synthesise(clip);
    }

    /// <summary>The clip as the device plays it, or null while it is still being made.</summary>
    public SoundEffect? Find(AudioClip clip)
    {
        if (loaded.TryGetValue(clip, out var sound)) return sound;
        if (!synthesising.TryGetValue(clip, out var job)) synthesising[clip] = job = Synthesise(clip);
        if (!job.IsCompleted) return null;
        synthesising.Remove(clip);
        return loaded[clip] = new SoundEffect(job.Result, Synthesiser.SampleRate, AudioChannels.Stereo);
    }

    public void Dispose()
    {
        foreach (var sound in loaded.Values) sound.Dispose();
    }

    private Task<byte[]> Synthesise(AudioClip clip) =>
        (clip.IsMusic ? music : effects).StartNew(() => Synthesiser.Render(clip));
}
