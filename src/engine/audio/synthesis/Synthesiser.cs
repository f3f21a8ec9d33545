using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>Makes a clip's samples from its recipe. It shares no state, so any thread may call it.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32000;

    /// <summary>No sample goes past this share of full scale, whatever loudness the recipe asks for.</summary>
    private const float Ceiling = 0.8f;

    private const float LoudnessWindow = 0.1f;
    private const int ReverbSpread = 29;

    /// <summary>The clip as 16-bit stereo, left and right in turn.</summary>
    /// <param name="variant">Which of its renderings: they differ only in their noise.</param>
    public static byte[] Render(AudioClip clip, int variant = 0)
    {
        var recipe = clip.Recipe;
        var frames = Frames(MathF.Max(recipe.RingsUntil, clip.Length)) + 2;
        using MixBuffer mix = new(2 * frames), hall = new(frames);
        for (var t = 0; t < recipe.Tracks.Count; t++)
        {
            AddTrack(recipe.Tracks[t], mix.Samples, hall.Samples, tone => Oscillator.Seed(clip.Name, t, tone, variant));
        }

        if (recipe.Tracks.Any(track => track.Reverb > 0)) AddEcho(hall.Samples, mix.Samples);
        var heard = clip.IsMusic ? FoldTail(mix.Samples, 2 * Frames(clip.Length)) : mix.Samples;
        return Quantise(heard, GainFor(heard, recipe.Loudness));
    }

    internal static int Frames(float seconds) => (int)(seconds * (double)SampleRate);

    private static byte[] Quantise(ReadOnlySpan<float> mix, float gain)
    {
        var bytes = new byte[mix.Length * sizeof(short)];
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < mix.Length; i++) samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
        return bytes;
    }

    private static void AddTrack(SoundTrack track, Span<float> mix, Span<float> hall, Func<int, uint> seedOf)
    {
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Music plays the same few notes over and over, so each is rendered once.
        foreach (var alike in track.Notes.GroupBy(note => (note.Frequency, note.Length)))
        {
            using var buffer = new MixBuffer(Frames(track.EndOf(alike.Key.Length)));
            var sound = buffer.Samples;
            for (var t = 0; t < track.Tones.Count; t++)
            {
                ToneRenderer.AddTo(sound, track.Tones[t], alike.Key.Frequency, alike.Key.Length, seedOf(t));
            }

            foreach (var note in alike)
            {
                var start = Frames(note.Start);
                var (gain, echo) = (note.Strength * track.Gain, track.Reverb);
                for (var i = 0; i < sound.Length; i++)
                {
                    var sample = sound[i] * gain;
                    mix[2 * (start + i)] += sample * left;
                    mix[2 * (start + i) + 1] += sample * right;
                    hall[start + i] += sample * echo;
                }
            }
        }
    }

    private static void AddEcho(Span<float> hall, Span<float> mix)
    {
        var (left, right) = (new Reverb(0), new Reverb(ReverbSpread));
        for (var i = 0; i < hall.Length; i++)
        {
            mix[2 * i] += left.Next(hall[i]);
            mix[2 * i + 1] += right.Next(hall[i]);
        }
    }

    /// <summary>Lays what rings on past the end of a loop over its start, which leaves no seam.</summary>
    private static Span<float> FoldTail(Span<float> mix, int length)
    {
        for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        return mix[..length];
    }

    private static float GainFor(ReadOnlySpan<float> mix, float loudness)
    {
        var window = 2 * Frames(LoudnessWindow);
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i >= window ? mix[i - window] * mix[i - window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        return peak == 0 ? 0 : (float)Math.Min(Math.Pow(10, loudness / 20) / Math.Sqrt(loudest / window), Ceiling / peak);
    }
}
