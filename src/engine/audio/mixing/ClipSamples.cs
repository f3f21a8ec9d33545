using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>A clip as the mixer reads it: 16-bit stereo frames, left and right in turn, in one or more renderings.</summary>
internal sealed class ClipSamples
{
    /// <summary>Quieter than this, about -60 dB, a tail is not heard over anything else, and its voice can give up its place.</summary>
    private const int Silence = short.MaxValue / 1000;

    /// <summary>Frames over which <see cref="Level"/> takes each peak.</summary>
    private const int LevelBlock = 512;

    private readonly short[][] renderings;
    private readonly float[] levels;
    private int nextRendering;

    public ClipSamples(AudioClip clip, IEnumerable<byte[]> rendered)
    {
        renderings = [.. rendered.Select(bytes => MemoryMarshal.Cast<byte, short>(bytes).ToArray())];
        var first = renderings[0];
        Length = first.Length / 2;
        Heard = clip.IsMusic ? Length : renderings.Max(LastLoudFrame) + 1;
        levels = [.. first.Chunk(2 * LevelBlock).Select(block => block.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue)];
    }

    /// <summary>Frames in each rendering.</summary>
    public int Length { get; }

    /// <summary>Frames until the clip falls silent for good; for music, all of them.</summary>
    public int Heard { get; }

    /// <summary>
    /// Each call gives the next of its renderings, so that two voices of a noisy clip started together do not add up sample for sample.
    /// </summary>
    public short[] NextRendering() => renderings[(uint)Interlocked.Increment(ref nextRendering) % renderings.Length];

    /// <summary>The clip's peak around a frame, from 0 to 1.</summary>
    public float Level(int frame) => levels[Math.Clamp(frame / LevelBlock, 0, levels.Length - 1)];

    private static int LastLoudFrame(short[] frames)
    {
        var last = frames.AsSpan().LastIndexOfAnyExceptInRange((short)-Silence, (short)Silence);
        return last < 0 ? 0 : last / 2;
    }
}
