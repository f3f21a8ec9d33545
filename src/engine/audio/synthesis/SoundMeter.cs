namespace Corvel.Engine;

/// <summary>Measures stereo samples (left and right in turn) as a listener weighs them: K-weighted loudness, in LUFS, over blocks
/// of 400 ms. Bass counts for little in it and the upper middle for more, as it does to the ear.</summary>
internal static class SoundMeter
{
    /// <summary>Seconds of a block.</summary>
    public const float Block = 0.4f;

    /// <summary>What a block of silence measures, and what the integrated loudness leaves out.</summary>
    public const double Silence = -70;

    private const double Offset = -0.691;
    private const double RelativeGate = -10;
    private const int BlocksPerStep = 4;

    private static int BlockFrames => Synthesiser.Frames(Block);

    /// <summary>The loudest 400 ms, with silence beyond both ends: how loud an effect is heard.</summary>
    public static double Momentary(ReadOnlySpan<float> stereo)
    {
        var ears = new Ears();
        var block = new double[BlockFrames];
        double energy = 0, loudest = 0;
        for (var i = 0; i < stereo.Length / 2 + BlockFrames; i++)
        {
            var power = 2 * i < stereo.Length ? ears.Next(stereo[2 * i], stereo[2 * i + 1]) : 0;
            energy += power - block[i % BlockFrames];
            block[i % BlockFrames] = power;
            loudest = Math.Max(loudest, energy);
        }

        return Lufs(loudest / BlockFrames);
    }

    /// <summary>The gated mean over the whole, in blocks that overlap by three quarters: how loud a piece of music is heard.</summary>
    public static double Integrated(ReadOnlySpan<float> stereo)
    {
        // Sums of a quarter block each, four of which make a block.
        var ears = new Ears();
        var hop = BlockFrames / BlocksPerStep;
        List<double> quarters = [];
        for (var start = 0; start + hop <= Math.Max(stereo.Length / 2, BlockFrames); start += hop)
        {
            var energy = 0d;
            for (var i = start; i < Math.Min(start + hop, stereo.Length / 2); i++) energy += ears.Next(stereo[2 * i], stereo[2 * i + 1]);
            quarters.Add(energy);
        }

        var blocks = Enumerable.Range(0, quarters.Count - BlocksPerStep + 1)
            .Select(first => quarters.GetRange(first, BlocksPerStep).Sum() / BlockFrames)
            .Where(block => Lufs(block) > Silence).ToList();
        if (blocks.Count == 0) return Silence;
        var gate = Lufs(blocks.Average()) + RelativeGate;
        return Lufs(blocks.Where(block => Lufs(block) > gate).Average());
    }

    /// <summary>The samples as a small speaker gives them, which plays little below <paramref name="cutoff"/> Hz.</summary>
    public static float[] Highpassed(ReadOnlySpan<float> stereo, float cutoff, int poles = 2)
    {
        var output = new float[stereo.Length];
        for (var channel = 0; channel < 2; channel++)
        {
            var stages = Biquad.Highpass(cutoff, poles);
            for (var i = channel; i < stereo.Length; i += 2)
            {
                double sample = stereo[i];
                for (var s = 0; s < stages.Length; s++) sample = stages[s].Next(sample);
                output[i] = (float)sample;
            }
        }

        return output;
    }

    /// <summary>The share of the energy above <paramref name="cutoff"/> Hz, through a steep high-pass.</summary>
    public static double ShareAbove(ReadOnlySpan<float> stereo, float cutoff)
    {
        var total = Energy(stereo);
        return total == 0 ? 0 : Energy(Highpassed(stereo, cutoff, poles: 8)) / total;
    }

    /// <summary>The highest sample, in dB of full scale.</summary>
    public static double Peak(ReadOnlySpan<float> stereo)
    {
        var peak = 0f;
        foreach (var sample in stereo) peak = MathF.Max(peak, MathF.Abs(sample));
        return 20 * Math.Log10(peak);
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        var energy = 0d;
        foreach (var sample in samples) energy += sample * sample;
        return energy;
    }

    private static double Lufs(double meanSquare) => meanSquare > 0 ? Offset + 10 * Math.Log10(meanSquare) : double.NegativeInfinity;

    /// <summary>Both ears' K-weighted squares, summed, frame by frame.</summary>
    private struct Ears()
    {
        private Biquad leftShelf = Biquad.KShelf(), rightShelf = Biquad.KShelf();
        private Biquad leftBass = Biquad.KHighpass(), rightBass = Biquad.KHighpass();

        public double Next(float left, float right)
        {
            var (l, r) = (leftBass.Next(leftShelf.Next(left)), rightBass.Next(rightShelf.Next(right)));
            return l * l + r * r;
        }
    }
}
