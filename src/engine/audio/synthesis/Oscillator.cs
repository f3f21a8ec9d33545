namespace Corvel.Engine;

/// <summary>Produces a wave sample by sample, between -1 and 1. Noise starts from the seed, which must not be 0.</summary>
internal struct Oscillator(Wave wave, uint seed = Oscillator.FirstSeed)
{
    private const uint FirstSeed = 0x9E3779B9;

    private float phase;
    private uint noise = seed;

    /// <summary>
    /// A seed of its own for each noise of each clip, and for each rendering of it, so that two noises that start together add
    /// up as two and not as one twice as loud. The name is hashed by hand, as a string's own hash changes from run to run.
    /// </summary>
    public static uint Seed(string clip, int track, int tone, int variant)
    {
        var hash = 2166136261u;
        foreach (var letter in clip) hash = (hash ^ letter) * 16777619;
        hash = Mixed(Mixed(Mixed(hash ^ (uint)track) ^ (uint)tone) ^ (uint)variant);
        return hash == 0 ? FirstSeed : hash;
    }

    /// <summary>The next sample. The step is in cycles per sample; the bend shifts a sine's phase, in radians.</summary>
    public float Next(float step, float bend)
    {
        var now = phase;
        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * now + bend),
            Wave.Triangle => 4 * MathF.Abs(Wrap(now + 0.75f) - 0.5f) - 1,
            Wave.Square => (now < 0.5f ? 1 : -1) + RoundedEdge(now, step) - RoundedEdge(Wrap(now + 0.5f), step),
            Wave.Saw => 1 - 2 * now + RoundedEdge(now, step),
            Wave.Noise => NextNoise(),
            // Sparse pops, as many a second as the pitch says; loud, since a filter leaves little of each.
            _ => MathF.Abs(NextNoise()) < step ? 12 * NextNoise() : 0,
        };
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>Spreads a wave's jump over two samples, without which high notes alias into a harsh buzz.</summary>
    private static float RoundedEdge(float phase, float step)
    {
        if (phase < step)
        {
            var rest = 1 - phase / step;
            return -rest * rest;
        }

        var into = 1 - (1 - phase) / step;
        return into > 0 ? into * into : 0;
    }

    /// <summary>Spreads every bit of the input over the whole output.</summary>
    private static uint Mixed(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
