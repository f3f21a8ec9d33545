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
    private readonly float ceiling;
    private readonly float recovery;
    private readonly float[] delayed;
    private readonly float[] needed;
    private readonly float[] eased;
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
        needed = new float[lookAhead];
        eased = new float[lookAhead];
        Array.Fill(needed, 1);
        Array.Fill(eased, 1);
        easedSum = lookAhead;
    }

    /// <summary>The lowest gain it has applied since it was made, for measuring.</summary>
    public float LeastGain { get; private set; } = 1;

    public void Process(Span<float> stereo)
    {
        var lookAhead = needed.Length;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            needed[at] = peak > ceiling ? ceiling / peak : 1;
            easedNow = MathF.Min(LeastOf(needed), easedNow + (1 - easedNow) * recovery);
            easedSum += easedNow - eased[at];
            eased[at] = easedNow;
            var gain = (float)(easedSum / lookAhead);
            LeastGain = MathF.Min(LeastGain, gain);

            (delayed[2 * at], delayed[2 * at + 1]) = (stereo[i], stereo[i + 1]);
            at = (at + 1) % lookAhead;
            (stereo[i], stereo[i + 1]) = (delayed[2 * at] * gain, delayed[2 * at + 1] * gain);
        }
    }

    private static float LeastOf(float[] gains)
    {
        var least = 1f;
        foreach (var gain in gains) least = MathF.Min(least, gain);
        return least;
    }
}
