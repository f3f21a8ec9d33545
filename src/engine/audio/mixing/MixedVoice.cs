namespace Corvel.Engine;

/// <summary>
/// A voice inside the mixer. The game's thread sets what it should sound like (<see cref="Follow"/>); the mixing thread plays it,
/// moving its gain towards that by ramps, as a sudden change would be heard as a click.
/// </summary>
internal sealed class MixedVoice(Voice voice, long order)
{
    private const float FollowSeconds = 0.15f;
    private const float StealSeconds = 0.005f;
    private const float MusicFadeInSeconds = 1;

    private ClipSamples? samples;
    private byte[] rendering = [];
    private double position;
    private float gain;
    private bool isFadingIn;
    private bool isStolen;

    public AudioClip Clip { get; } = voice.Clip;
    public bool IsVital { get; } = voice.IsVital;
    public bool IsMusic => Clip.IsMusic;

    /// <summary>The order in which voices were started.</summary>
    public long Order { get; } = order;

    /// <summary>Read from the game's voice by <see cref="Follow"/>.</summary>
    public float Target { get; private set; } = voice.Volume;

    public bool IsStopped { get; private set; } = voice.IsStopped;

    /// <summary>Frames it has waited for its samples to be made.</summary>
    public int Waited { get; set; }

    /// <summary>Whether it still counts as one of the voices that sound: a stolen voice fading out does not.</summary>
    public bool IsHolding => !isStolen && !IsOver;

    /// <summary>Once true, it has nothing more to play and can be forgotten.</summary>
    public bool IsOver { get; private set; }

    /// <summary>How loud it is now, from 0 to 1: what a newcomer that needs its place weighs it by.</summary>
    public float Loudness => samples is null ? 0 : gain * samples.Level((int)position);

    /// <summary>Copies what the game wants of the voice. On the game's thread, under the mixer's lock.</summary>
    public void Follow() => (Target, IsStopped) = (voice.Volume, voice.IsStopped);

    public void Begin(ClipSamples ready)
    {
        (samples, rendering) = (ready, ready.NextRendering());
        // Music starts from silence: its first frames hold the echo of its last bar, which belongs to the loop and not to a start.
        (gain, isFadingIn) = IsMusic ? (0, true) : (Target, false);
    }

    /// <summary>Fades out at once, and gives up its place in the meantime.</summary>
    public void Steal() => isStolen = true;

    /// <summary>Adds its next frames into a stereo bus.</summary>
    public void AddTo(Span<float> bus)
    {
        if (samples is null || IsOver) return;
        var pitch = voice.Pitch;
        var goal = isStolen || IsStopped ? 0 : Target;

        // The slow fade-in only ever rises: a stop or a lower volume during it takes its own time from where the gain stands.
        isFadingIn &= goal > gain;
        var speed = 1 / ((isStolen ? StealSeconds : isFadingIn ? MusicFadeInSeconds : FollowSeconds) * Synthesiser.SampleRate);
        var frames = ClipSamples.Frames(rendering);
        var (length, loops) = (samples.Length, voice.Loops);
        const float Scale = 1f / short.MaxValue;
        for (var i = 0; i < bus.Length; i += 2)
        {
            if (!loops && position >= length - 1 || gain == 0 && goal == 0 && (isStolen || IsStopped))
            {
                IsOver = true;
                return;
            }

            gain = MathX.MoveTowards(gain, goal, speed);
            var frame = (int)position;
            var next = frame + 1 == length ? 0 : frame + 1;
            var share = (float)(position - frame);
            var scale = gain * Scale * (loops ? 1 : MathF.Min(1, (float)(length - position) / ClipSamples.FadeFrames));
            bus[i] += float.Lerp(frames[2 * frame], frames[2 * next], share) * scale;
            bus[i + 1] += float.Lerp(frames[2 * frame + 1], frames[2 * next + 1], share) * scale;

            position += pitch;
            if (position >= length) position -= length;
        }

        // After the first fade-in, changes of volume follow at the usual pace.
        isFadingIn &= gain < goal;
    }
}
