namespace Corvel.Engine;

/// <summary>How a clip is heard: the figures by which its level is set, and the rules of the mix are checked.</summary>
/// <param name="Peak">The highest sample, in dB of full scale.</param>
/// <param name="Loudness">K-weighted, in LUFS: an effect's loudest 400 ms, or the whole of a piece of music.</param>
/// <param name="SpeakerLoss">How many dB quieter it is through a laptop's speakers, which play little below 300 Hz.</param>
/// <param name="Hiss">The share of its energy above 8 kHz, where a sound turns harsh.</param>
internal sealed record ClipLevels(double Peak, double Loudness, double SpeakerLoss, double Hiss)
{
    public const float SpeakerCutoff = 300;
    public const float HissCutoff = 8000;

    public static ClipLevels Of(AudioClip clip) => Of(clip, Samples(Synthesiser.Render(clip)));

    public static ClipLevels Of(AudioClip clip, float[] stereo)
    {
        double Loudness(float[] samples) => clip.IsMusic ? SoundMeter.Integrated(samples) : SoundMeter.Momentary(samples);
        var loudness = Loudness(stereo);
        return new ClipLevels(SoundMeter.Peak(stereo), loudness, loudness - Loudness(SoundMeter.Highpassed(stereo, SpeakerCutoff)),
            SoundMeter.ShareAbove(stereo, HissCutoff));
    }

    /// <summary>16-bit stereo, as the synthesiser gives it, in floats.</summary>
    public static float[] Samples(byte[] rendered)
    {
        var samples = new float[rendered.Length / sizeof(short)];
        for (var i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(rendered, 2 * i) / 32768f;
        return samples;
    }
}
