namespace Corvel.Engine;

/// <summary>
/// Adds every voice of a world into one stereo stream, at <see cref="Synthesiser.SampleRate"/>, that never passes full scale.
/// The game's thread starts voices and has them followed once a frame; the sound device's thread pulls the stream with <see cref="Mix"/>.
/// </summary>
public sealed class Mixer(SoundBank bank) : IAudioOutput
{
    /// <summary>Effects that sound at once; music comes on top. More would only be noise.</summary>
    public const int MaxVoices = 32;

    /// <summary>A burst of one clip is thinned to this many voices, the newest.</summary>
    public const int MaxOfOneClip = 3;

    /// <summary>The highest sample, as a share of full scale; the margin is for the device's own resampling, which may overshoot.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>About -1 dB over the whole mix, so that the limiter seldom has to act.</summary>
    private const float Headroom = 0.89f;

    private const int LookAheadFrames = Synthesiser.SampleRate / 250;
    private const float ReleaseSeconds = 0.08f;
    private const float PauseSeconds = 0.008f;

    /// <summary>An effect whose samples are not ready after this long would come too late to belong to its cause.</summary>
    private const float PatienceSeconds = 10 / 60f;

    private readonly Lock gate = new();
    private readonly List<MixedVoice> waiting = [];
    private readonly List<MixedVoice> sounding = [];
    private readonly Limiter limiter = new(Ceiling, LookAheadFrames, ReleaseSeconds * Synthesiser.SampleRate);
    private long started;
    private bool isHeld;
    private bool isClosed;
    private bool isPaused;
    private float pauseGain = 1;

    /// <summary>The clips of the effects that hold a place now, oldest first.</summary>
    public AudioClip[] EffectsHeard()
    {
        lock (gate) return [.. sounding.Where(voice => voice is { IsMusic: false, IsHolding: true }).Select(voice => voice.Clip)];
    }

    /// <summary>The lowest gain that the limiter has applied so far, for measuring.</summary>
    public float LeastLimiterGain => limiter.LeastGain;

    /// <summary>The voices that wait for their samples or sound, which it walks every frame; for measuring.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate) return waiting.Count + sounding.Count;
        }
    }

    public void Start(Voice voice)
    {
        lock (gate)
        {
            if (isClosed || isHeld && !voice.Clip.IsMusic) return;
            waiting.Add(new MixedVoice(voice, started++));
        }
    }

    /// <summary>Takes on the volumes and stops that the game has set. Once a frame, on the game's thread.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var voice in waiting) voice.Follow();
            foreach (var voice in sounding) voice.Follow();
            if (isHeld) ForgetAllButMusic();
        }
    }

    /// <summary>
    /// While nothing pulls the stream, as its device is gone, effects are forgotten as they start, since they would be heard late
    /// or never; the music waits where it stands, and goes on from there once the stream is pulled again.
    /// </summary>
    public void SetHeld(bool held)
    {
        lock (gate)
        {
            isHeld = held;
            if (held) ForgetAllButMusic();
        }
    }

    /// <summary>Forgets every voice and takes no more, for a stream that nothing will pull again.</summary>
    public void Close()
    {
        lock (gate)
        {
            isClosed = true;
            waiting.Clear();
            sounding.Clear();
        }
    }

    /// <summary>Fades everything out within a few milliseconds and holds it there, or fades it back in where it was.</summary>
    public void SetPaused(bool paused)
    {
        lock (gate) isPaused = paused;
    }

    /// <summary>Fills <paramref name="stereo"/> with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            Admit(stereo.Length / 2);
            if (!isPaused || pauseGain > 0)
            {
                foreach (var voice in sounding) voice.AddTo(stereo);
                sounding.RemoveAll(static voice => voice.IsOver);
            }

            var step = 1 / (PauseSeconds * Synthesiser.SampleRate);
            for (var i = 0; i < stereo.Length; i += 2)
            {
                pauseGain = MathX.MoveTowards(pauseGain, isPaused ? 0 : 1, step);
                stereo[i] *= pauseGain * Headroom;
                stereo[i + 1] *= pauseGain * Headroom;
            }

            limiter.Process(stereo);
        }
    }

    private void ForgetAllButMusic()
    {
        waiting.RemoveAll(static voice => !voice.IsMusic || voice.IsStopped);
        sounding.RemoveAll(static voice => !voice.IsMusic || voice.IsStopped);
    }

    /// <summary>Lets in the voices whose samples are ready, giving each a place.</summary>
    private void Admit(int frames)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var voice = waiting[i];
            var samples = voice.IsStopped ? null : bank.Find(voice.Clip);
            var isLate = !voice.IsMusic && (voice.Waited += frames) > PatienceSeconds * Synthesiser.SampleRate;
            if (samples is null && !voice.IsStopped && !isLate) continue;

            waiting.RemoveAt(i--);
            if (samples is null || !voice.IsMusic && !MakeRoomFor(voice)) continue;
            voice.Begin(samples);
            sounding.Add(voice);
        }
    }

    /// <summary>
    /// Thins a burst of one clip to its newest voices. When every place is taken, the quietest effect that tells nothing vital gives up
    /// its place; a vital one is never refused, and takes the oldest place if it must.
    /// </summary>
    private bool MakeRoomFor(MixedVoice newcomer)
    {
        MixedVoice? oldestAlike = null, quietest = null, oldestVital = null;
        var (alike, holding) = (0, 0);
        foreach (var voice in sounding)
        {
            if (voice.IsMusic || !voice.IsHolding) continue;
            holding++;
            if (voice.Clip == newcomer.Clip)
            {
                alike++;
                if (oldestAlike is null || voice.Order < oldestAlike.Order) oldestAlike = voice;
            }

            if (!voice.IsVital && (quietest is null || voice.Loudness < quietest.Loudness)) quietest = voice;
            if (voice.IsVital && (oldestVital is null || voice.Order < oldestVital.Order)) oldestVital = voice;
        }

        var giving = alike >= MaxOfOneClip ? oldestAlike
            : holding < MaxVoices ? null
            : quietest ?? (newcomer.IsVital ? oldestVital : null);
        if (giving is null && holding >= MaxVoices) return false;
        giving?.Steal();
        return true;
    }
}
