namespace Corvel.Engine;

/// <summary>One oscillator with its envelope and filters: the atom of every sound. Times are seconds, frequencies Hz.</summary>
internal sealed record Tone
{
    public Wave Wave { get; init; }

    /// <summary>Multiplies the note's frequency. A plain hit has frequency 1, so there this is the pitch itself.</summary>
    public required Sweep Pitch { get; init; }

    /// <summary>How long the sweeps take; by default the whole tone.</summary>
    public float? Glide { get; init; }

    public float Gain { get; init; }
    public float Delay { get; init; }
    public float Attack { get; init; }

    /// <summary>The time it takes to die away to <see cref="Sustain"/>; without one the tone holds its level.</summary>
    public float? Decay { get; init; }

    public float Sustain { get; init; }

    /// <summary>How long it is held before its release; by default as long as the note.</summary>
    public float? Length { get; init; }

    public float Release { get; init; }
    public Sweep? Lowpass { get; init; }
    public Sweep? Highpass { get; init; }

    /// <summary>Bands that pass side by side. Two or three of them make a vowel.</summary>
    public IReadOnlyList<Sweep> Bands { get; init; } = [];

    public float Resonance { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>Its depth is a share of the level.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>Phase modulation that fades faster than the tone, as on a struck bar. Its rate is a multiple of the pitch.</summary>
    public Wobble Clang { get; init; }

    /// <summary>How long the tone is held on a note of that length. A struck tone rings out whatever the note.</summary>
    public float HeldFor(float noteLength) => Length ?? (Decay is { } decay && Sustain == 0 ? Attack + decay : noteLength);

    /// <summary>When the tone falls silent, counted from the start of a note of that length.</summary>
    public float EndOf(float noteLength) => Delay + HeldFor(noteLength) + Release;
}
