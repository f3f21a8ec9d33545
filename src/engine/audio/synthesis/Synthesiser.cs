using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>Makes a clip's samples from its recipe. It shares no state, so any thread may call it.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32000;

    /// <summary>No sample goes past this share of full scale, whatever loudness the recipe asks for.</summary>
    private const float Ceiling = 0.8f;

    private const int ReverbSpread = 29;

    /// <summary>The clip as 16-bit stereo, left and right in turn.</summary>
    /// <param name="variant">Which of its renderings: they differ only in their noise.</param>
    public static byte[] Render(AudioClip clip, int variant = 0)
    {
        using var mix = Mix(clip, clip.Recipe.Tracks, variant);
        var heard = Heard(clip, mix);
        return Quantise(heard, GainFor(heard, clip));
    }

    /// <summary>Some of the clip's tracks on their own, each set at the level it has in the whole clip: how loud the parts of a
    /// mix are.</summary>
    internal static float[][] RenderParts(AudioClip clip, params IEnumerable<SoundTrack>[] parts)
    {
        float gain;
        using (var whole = Mix(clip, clip.Recipe.Tracks)) gain = GainFor(Heard(clip, whole), clip);
        return [.. parts.Select(tracks =>
        {
            using var mix = Mix(clip, [.. tracks]);
            var heard = Heard(clip, mix);
            for (var i = 0; i < heard.Length; i++) heard[i] *= gain;
            return heard.ToArray();
        })];
    }

    internal static int Frames(float seconds) => (int)(seconds * (double)SampleRate);

    private static MixBuffer Mix(AudioClip clip, IReadOnlyList<SoundTrack> tracks, int variant = 0)
    {
        var frames = Frames(MathF.Max(clip.Recipe.RingsUntil, clip.Length)) + 2;
        var mix = new MixBuffer(2 * frames);
        using MixBuffer hall = new(frames);
        foreach (var track in tracks)
        {
            // A track's noise is seeded by its place in the whole recipe, so that it is the same heard alone or in the mix.
            var place = IndexOf(clip.Recipe.Tracks, track);
            AddTrack(track, mix.Samples, hall.Samples, tone => Oscillator.Seed(clip.Name, place, tone, variant));
        }

        if (tracks.Any(track => track.Reverb > 0)) AddEcho(hall.Samples, mix.Samples);
        return mix;
    }

    private static int IndexOf(IReadOnlyList<SoundTrack> tracks, SoundTrack track)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            if (ReferenceEquals(tracks[i], track)) return i;
        }

        throw new ArgumentException("The track is not one of the clip's.", nameof(track));
    }

    private static Span<float> Heard(AudioClip clip, MixBuffer mix) =>
        clip.IsMusic ? FoldTail(mix.Samples, 2 * Frames(clip.Length)) : mix.Samples;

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

    /// <summary>Sets an effect's loudest 400 ms, or a piece of music's whole, at the loudness that the recipe asks for.</summary>
    private static float GainFor(ReadOnlySpan<float> mix, AudioClip clip)
    {
        var peak = 0f;
        foreach (var sample in mix) peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak == 0) return 0;
        var loudness = clip.IsMusic ? SoundMeter.Integrated(mix) : SoundMeter.Momentary(mix);
        return (float)Math.Min(Math.Pow(10, (clip.Recipe.Loudness - loudness) / 20), Ceiling / peak);
    }
}
