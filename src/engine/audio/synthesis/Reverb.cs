namespace Corvel.Engine;

/// <summary>One ear's echo of a small stone hall: damped delays side by side, then smeared by all-pass delays in a row.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds until the echo can no longer be heard.</summary>
    public const float Tail = 1.2f;

    private const float Feedback = 0.76f;
    private const float Damping = 0.4f;
    private const float Smear = 0.5f;

    // In samples. Primes, so that the repeats never line up into a ringing pitch.
    private static readonly int[] EchoLengths = [1061, 1181, 1291, 1409, 1523, 1627];
    private static readonly int[] SmearLengths = [211, 359, 547];

    private readonly Delay[] echoes;
    private readonly Delay[] smears;

    /// <summary>The two ears take different values of <paramref name="spread"/> (samples), which makes the hall wide.</summary>
    public Reverb(int spread)
    {
        echoes = [.. EchoLengths.Select(length => new Delay(length + spread))];
        smears = [.. SmearLengths.Select(length => new Delay(length + spread))];
    }

    public float Next(float input)
    {
        // The offset keeps a dying echo out of the denormal range, where arithmetic is many times slower.
        input += 1e-12f;
        var output = 0f;
        foreach (var echo in echoes)
        {
            output += echo.Oldest;
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, Damping);
            echo.Push(input + echo.Dulled * Feedback);
        }

        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var stored = output + delayed * Smear;
            smear.Push(stored);
            output = delayed - stored * Smear;
        }

        return output / echoes.Length;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        public float Oldest => samples[position];
        public float Dulled { get; set; }

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length) position = 0;
        }
    }
}
