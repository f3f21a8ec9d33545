namespace Corvel.Engine;

/// <summary>
/// Holds a stereo stream under a ceiling without a click. It hears each peak a few milliseconds before it passes, and lowers the gain
/// smoothly over that time, so the peak leaves exactly at the ceiling or below; then the gain recovers slowly.
/// </summary>
/// <remarks>
/// The gain that each frame needs is taken as the least over the look-ahead, then eased back up, then averaged over the look-ahead
/// again. Every gain in that average was taken over a span that holds the peak, so none is above what the peak needs.
/// </remarks>
internal sealed class Limiter
{
    /// <summary>A peak that needs exactly the ceiling's gain can round a hair above the ceiling, so each gain aims this much under it.</summary>
    private const float Margin = 0.9999f;

    private readonly float ceiling;
    private readonly float recovery;
    private readonly float[] delayed;
    private readonly float[] eased;

    // The gains needed over the look-ahead that may yet be the least of it, rising from the least, with the frame each came at.
    private readonly (float Gain, long Frame)[] rising;
    private int risingFirst, risingCount;
    private long frame;
    private double easedSum;
    private float easedNow = 1;
    private int at;

    /// <param name="ceiling">The highest sample it lets through, as a share of full scale.</param>
    /// <param name="lookAhead">Frames by which it delays the stream.</param>
    /// <param name="releaseFrames">Frames in which the gain recovers by about two thirds.</param>
    public Limiter(float ceiling, int lookAhead, float releaseFrames)
    {
        (this.ceiling, recovery) = (ceiling, 1 - MathF.Exp(-1 / releaseFrames));
        delayed = new float[2 * lookAhead];
        eased = new float[lookAhead];
        rising = new (float, long)[lookAhead];
        Array.Fill(eased, 1);
        easedSum = lookAhead;
    }

    /// <summary>The lowest gain it has applied since it was made, for measuring.</summary>
    public float LeastGain { get; private set; } = 1;

    public void Process(Span<float> stereo)
    {
        var lookAhead = eased.Length;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            easedNow = MathF.Min(LeastNeeded(peak > ceiling * Margin ? ceiling * Margin / peak : 1), easedNow + (1 - easedNow) * recovery);
            easedSum += easedNow - eased[at];
            eased[at] = easedNow;
            var gain = (float)(easedSum / lookAhead);
            LeastGain = MathF.Min(LeastGain, gain);

            (delayed[2 * at], delayed[2 * at + 1]) = (stereo[i], stereo[i + 1]);
            at = (at + 1) % lookAhead;
            (stereo[i], stereo[i + 1]) = (delayed[2 * at] * gain, delayed[2 * at + 1] * gain);
        }
    }

    /// <summary>Takes in the gain that this frame needs, and gives the least of those of the look-ahead.</summary>
    private float LeastNeeded(float gain)
    {
        var size = rising.Length;
        if (risingCount > 0 && rising[risingFirst].Frame <= frame - size)
        {
            (risingFirst, risingCount) = ((risingFirst + 1) % size, risingCount - 1);
        }

        while (risingCount > 0 && rising[(risingFirst + risingCount - 1) % size].Gain >= gain) risingCount--;
        rising[(risingFirst + risingCount++) % size] = (gain, frame++);
        return rising[risingFirst].Gain;
    }
}
