using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>
/// A clip as the mixer reads it: 16-bit stereo frames, left and right in turn, in one or more renderings. An effect keeps only
/// the frames until it falls silent.
/// </summary>
internal sealed class ClipSamples
{
    /// <summary>Frames over which a voice fades out where its clip falls silent, as even a faint step is heard as a tick.</summary>
    public const int FadeFrames = Synthesiser.SampleRate / 100;

    /// <summary>Quieter than this, about -60 dB, a tail is not heard over anything else, and its voice can give up its place.</summary>
    private const int Silence = short.MaxValue / 1000;

    /// <summary>Frames over which <see cref="Level"/> takes each peak.</summary>
    private const int LevelBlock = 512;

    private const int FrameBytes = 2 * sizeof(short);

    private readonly byte[][] renderings;
    private readonly float[] levels;
    private int nextRendering;

    public ClipSamples(AudioClip clip, IReadOnlyList<byte[]> rendered)
    {
        var whole = rendered[0].Length / FrameBytes;
        Length = clip.IsMusic ? whole : Math.Min(whole, rendered.Max(LastLoudFrame) + FadeFrames);
        renderings = clip.IsMusic ? [.. rendered] : [.. rendered.Select(bytes => bytes[..(Length * FrameBytes)])];
        levels = PeaksOf(Frames(renderings[0]));
    }

    /// <summary>
    /// Frames in each rendering. For an effect, that is until it has fallen silent for good, its last <see cref="FadeFrames"/> to
    /// be faded out; music is whole.
    /// </summary>
    public int Length { get; }

    /// <summary>
    /// Each call gives the next of its renderings, so that two voices of a noisy clip started together do not add up sample for sample.
    /// </summary>
    public byte[] NextRendering() => renderings[(uint)Interlocked.Increment(ref nextRendering) % renderings.Length];

    public static ReadOnlySpan<short> Frames(byte[] rendering) => MemoryMarshal.Cast<byte, short>(rendering);

    /// <summary>The clip's peak around a frame, from 0 to 1.</summary>
    public float Level(int frame) => levels[Math.Clamp(frame / LevelBlock, 0, levels.Length - 1)];

    private static float[] PeaksOf(ReadOnlySpan<short> frames)
    {
        const int Block = 2 * LevelBlock;
        var peaks = new float[(frames.Length + Block - 1) / Block];
        for (var i = 0; i < frames.Length; i++) peaks[i / Block] = MathF.Max(peaks[i / Block], Math.Abs(frames[i] / (float)short.MaxValue));
        return peaks;
    }

    private static int LastLoudFrame(byte[] rendering)
    {
        var last = Frames(rendering).LastIndexOfAnyExceptInRange((short)-Silence, (short)Silence);
        return last < 0 ? 0 : last / 2;
    }
}
