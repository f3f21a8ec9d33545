namespace Corvel.Engine;

/// <summary>Makes a clip's samples from its recipe. It shares no state, so any thread may call it.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    /// <summary>No sample goes past this share of full scale, whatever loudness the recipe asks for.</summary>
    private const float Ceiling = 0.8f;

    private const float LoudnessWindow = 0.1f;
    private const int ReverbSpread = 29;

    /// <summary>The clip as 16-bit stereo, left and right in turn.</summary>
    public static short[] Render(AudioClip clip)
    {
        var recipe = clip.Recipe;
        var mix = Mix(recipe);
        var heard = recipe.LoopLength is { } length ? FoldTail(mix, 2 * Frames(length)) : mix;
        var gain = short.MaxValue * GainFor(heard, recipe.Loudness);
        var samples = new short[heard.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)MathF.Round(heard[i] * gain);
        return samples;
    }

    internal static int Frames(float seconds) => (int)(seconds * (double)SampleRate);

    private static float[] Mix(SoundRecipe recipe)
    {
        var frames = Frames(MathF.Max(recipe.RingsUntil, recipe.LoopLength ?? 0)) + 2;
        var mix = new float[2 * frames];
        var hall = new float[frames];
        foreach (var track in recipe.Tracks) AddTrack(track, mix, hall);
        if (recipe.Tracks.Any(track => track.Reverb > 0)) AddEcho(hall, mix);
        return mix;
    }

    private static void AddTrack(SoundTrack track, float[] mix, float[] hall)
    {
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Music plays the same few notes over and over, so each is rendered once.
        foreach (var alike in track.Notes.GroupBy(note => (note.Frequency, note.Length)))
        {
            var sound = new float[Frames(track.EndOf(alike.Key.Length))];
            foreach (var tone in track.Tones) ToneRenderer.AddTo(sound, tone, alike.Key.Frequency, alike.Key.Length);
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

    private static void AddEcho(float[] hall, float[] mix)
    {
        var (left, right) = (new Reverb(0), new Reverb(ReverbSpread));
        for (var i = 0; i < hall.Length; i++)
        {
            mix[2 * i] += left.Next(hall[i]);
            mix[2 * i + 1] += right.Next(hall[i]);
        }
    }

    /// <summary>Lays what rings on past the end of a loop over its start, which leaves no seam.</summary>
    private static Span<float> FoldTail(float[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        return mix.AsSpan(0, length);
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
