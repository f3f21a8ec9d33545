namespace Corvel.Engine;

/// <summary>Plays one clip of its own and any number of one-shots over it. They all stop when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private readonly Dictionary<AudioClip, double> restingUntil = [];
    private Voice? playing;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute { get; set; }

    /// <inheritdoc cref="Voice.Volume"/>
    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing, muted or not.</summary>
    public bool IsPlaying => playing is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null) playing = Start(new Voice(this, Clip, Loop, volume: 1, pitch: 1));
    }

    /// <summary>Stops <see cref="Clip"/>; one-shots ring on.</summary>
    public void Stop() => playing?.IsStopped = true;

    /// <summary>Plays a clip over whatever is playing, unless it is still within the clip's <see cref="AudioClip.Gap"/>.</summary>
    /// <param name="vital">Whether it must be heard even when many others are playing: <see cref="Voice.IsVital"/>.</param>
    public void PlayOnce(AudioClip clip, float volume = 1, float pitch = 1, bool vital = false)
    {
        var now = Clock.Elapsed(unscaled: true);
        if (!IsRunning || now < restingUntil.GetValueOrDefault(clip)) return;
        restingUntil[clip] = now + clip.Gap;
        oneShots.RemoveAll(static voice => voice.IsOver);
        var stray = MathF.Pow(2, Rng.Cosmetic.Range(-clip.Variation, clip.Variation) / 12);
        oneShots.Add(Start(new Voice(this, clip, loops: false, volume, pitch * stray, vital)));
    }

    protected override void OnDisable()
    {
        Stop();
        foreach (var voice in oneShots) voice.IsStopped = true;
    }

    private static Voice Start(Voice voice)
    {
        (World.Find<IAudioOutput>() ?? World.Service<SilentAudio>()).Start(voice);
        return voice;
    }
}
