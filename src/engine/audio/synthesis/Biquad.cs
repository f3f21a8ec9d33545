namespace Corvel.Engine;

/// <summary>A two-pole, two-zero filter of fixed shape: the meter's ears. Its state is kept in doubles, since the K-weighting's
/// bass cut sits at 38 Hz, where single precision would drift.</summary>
internal struct Biquad
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2) =>
        (this.b0, this.b1, this.b2, this.a1, this.a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);

    /// <summary>Butterworth high-passes in a row, flat above <paramref name="cutoff"/> Hz and falling 6 dB an octave for each
    /// pole below it.</summary>
    public static Biquad[] Highpass(double cutoff, int poles) =>
        [.. Enumerable.Range(0, poles / 2).Select(k => Highpass(cutoff, 1 / (2 * Math.Cos((2 * k + 1) * Math.PI / (2 * poles)))))];

    /// <summary>The head's lift of the upper frequencies, the first stage of the K-weighting: +4 dB above about 1.7 kHz.</summary>
    public static Biquad KShelf()
    {
        const double Centre = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Prewarped(Centre);
        var high = Math.Pow(10, Gain / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        return new Biquad(high + band * k / Q + k * k, 2 * (k * k - high), high - band * k / Q + k * k, 1 + k / Q + k * k,
            2 * (k * k - 1), 1 - k / Q + k * k);
    }

    /// <summary>The second stage of the K-weighting: the ear's deafness to the lowest bass.</summary>
    public static Biquad KHighpass() => Highpass(38.13547087602444, 0.5003270373238773);

    public double Next(double input)
    {
        var output = b0 * input + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, input, y1, output);
        return output;
    }

    private static Biquad Highpass(double cutoff, double q)
    {
        var k = Prewarped(cutoff);
        return new Biquad(1, -2, 1, 1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);
    }

    private static double Prewarped(double hertz) => Math.Tan(Math.PI * hertz / Synthesiser.SampleRate);
}
