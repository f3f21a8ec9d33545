namespace Corvel.Engine;

/// <summary>Turns one tone into samples.</summary>
internal static class ToneRenderer
{
    /// <summary>Sweeps and vibrato move once in this many samples: too fine to hear, and far cheaper.</summary>
    private const int ControlInterval = 16;

    /// <summary>A decay covers this many time constants, about 50 dB.</summary>
    private const float DecayConstants = 6;

    private const float SampleTime = 1f / Synthesiser.SampleRate;

    /// <summary>Adds the tone, played at a note's frequency and length, to a mono buffer that starts with the note.</summary>
    /// <param name="seed">Where its noise starts, if it has any.</param>
    public static void AddTo(Span<float> note, Tone tone, float frequency, float noteLength, uint seed)
    {
        var held = tone.HeldFor(noteLength);
        var samples = note[Synthesiser.Frames(tone.Delay)..Synthesiser.Frames(tone.EndOf(noteLength))];
        var oscillator = new Oscillator(tone.Wave, seed);
        var modulator = new Oscillator(Wave.Sine);
        Filter lowpass = default, highpass = default;
        var bands = new Filter[tone.Bands.Count];
        var fall = tone.Decay is { } decay ? MathF.Exp(-DecayConstants * SampleTime / decay) : 1;
        float step = 0, struck = 1;

        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleTime;
            if (i % ControlInterval == 0)
            {
                var progress = time / (tone.Glide ?? held + tone.Release);
                step = frequency * tone.Pitch.At(progress) * MathF.Pow(2, Swing(tone.Vibrato, time) / 12) * SampleTime;
                if (tone.Lowpass is { } top) lowpass.Tune(top.At(progress), tone.Resonance);
                if (tone.Highpass is { } bottom) highpass.Tune(bottom.At(progress), tone.Resonance);
                for (var b = 0; b < bands.Length; b++) bands[b].Tune(tone.Bands[b].At(progress), tone.Resonance);
            }

            var bend = tone.Clang.Depth == 0 ? 0 : tone.Clang.Depth * struck * struck * modulator.Next(step * tone.Clang.Rate, 0);
            var sample = oscillator.Next(step, bend);
            if (bands.Length > 0) sample = ThroughBands(bands, sample);
            if (tone.Lowpass is not null) sample = lowpass.Next(sample).Low;
            if (tone.Highpass is not null) sample = highpass.Next(sample).High;

            if (time > tone.Attack) struck *= fall;

            // A corner in an envelope is heard as a tick.
            var (attack, release) = (MathX.SmoothStep(time / tone.Attack), MathX.SmoothStep(1 - (time - held) / tone.Release));
            var level = attack * float.Lerp(tone.Sustain, 1, struck) * release;
            samples[i] += sample * tone.Gain * level * (1 + Swing(tone.Tremolo, time));
        }
    }

    private static float ThroughBands(Filter[] bands, float sample)
    {
        var sum = 0f;
        for (var b = 0; b < bands.Length; b++) sum += bands[b].Next(sample).Band;
        return sum;
    }

    private static float Swing(Wobble wobble, float time) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * time);
}
