namespace Corvel.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private float gain, damping, feedback, bandState, lowState;

    public void Tune(float cutoff, float resonance)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(cutoff / Synthesiser.SampleRate, 0.45f));
        damping = 1 / resonance;
        feedback = 1 / (1 + gain * (gain + damping));
    }

    /// <summary>Takes one sample and gives all three responses to it.</summary>
    public (float Low, float Band, float High) Next(float input)
    {
        var band = feedback * (bandState + gain * (input - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
