namespace Corvel.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    private readonly AudioSource source;
    private readonly float volume;
    private readonly double endsAt;

    internal Voice(AudioSource source, AudioClip clip, bool loops, float volume, float pitch, bool isVital = false)
    {
        (this.source, Clip, Loops, this.volume, Pitch, IsVital) = (source, clip, loops, volume, Math.Clamp(pitch, 0.5f, 2), isVital);
        endsAt = loops ? double.PositiveInfinity : Clock.Elapsed(unscaled: true) + clip.Length / Pitch;
    }

    public AudioClip Clip { get; }

    public bool Loops { get; }

    /// <summary>From 0 to 1.</summary>
    public float Volume => source.Mute ? 0 : MathX.Clamp01(volume * source.Volume);

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; }

    /// <summary>Whether it tells the player something that must be heard, so that it is never left out to make room.</summary>
    public bool IsVital { get; }

    /// <summary>Whether it was cut short, which is not the same as reaching its end.</summary>
    public bool IsStopped { get; internal set; }

    /// <summary>Goes by the game's clock, so it is the same with and without a sound device.</summary>
    internal bool IsOver => IsStopped || Clock.Elapsed(unscaled: true) >= endsAt;
}
