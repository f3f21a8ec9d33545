namespace Corvel.Desktop.Tests;

/// <summary>
/// A sound device that plays as the test steps it, and can be unplugged and come back as a real one can. Like the real library,
/// it keeps a queue of a few buffers, and refuses to let one go while the source still holds it; like real hardware, what it has
/// taken from the queue reaches the speaker some milliseconds later, and is lost if the device closes or goes before then.
/// </summary>
internal sealed class FakeSoundDevice : ISoundDevice
{
    /// <summary>Frames between the queue and the speaker: 40 ms, as a sound server or the library's own mixing holds.</summary>
    private const int LatencyFrames = Synthesiser.SampleRate / 25;

    private readonly Queue<short[]> queued = new();
    private readonly Queue<(short Left, short Right)> onTheWay = new();
    private readonly List<short> heard = [];
    private int unused = SoundStream.Buffers;
    private int played;
    private int playingAt;

    /// <summary>What came out of the speaker, left and right in turn.</summary>
    public IReadOnlyList<short> Heard => heard;

    /// <summary>Every buffer that was ever queued, heard or not, one after the other.</summary>
    public List<short> Queued { get; } = [];

    /// <summary>Whether there is a default device to move to.</summary>
    public bool HasDefault { get; set; } = true;

    /// <summary>Whether the library underneath fails at the next buffer.</summary>
    public bool Fails { get; set; }

    /// <summary>Whether it has stopped taking buffers, as a device does that hangs.</summary>
    public bool Stalls { get; set; }

    /// <summary>While set, closing waits for it to end, as the library waits on a sound server that hangs.</summary>
    public Task? HoldsClosing { get; set; }

    public int Free => unused + played;

    public bool IsPlaying { get; private set; }

    public bool IsConnected { get; private set; } = true;

    /// <summary>Plays that many frames of its queue, as the hardware would in that time.</summary>
    public void Play(int frames)
    {
        if (!IsPlaying || Stalls) return;
        for (var frame = 0; frame < frames; frame++)
        {
            if (played == queued.Count)
            {
                IsPlaying = false;
                return;
            }

            var buffer = queued.ElementAt(played);
            onTheWay.Enqueue((buffer[2 * playingAt], buffer[2 * playingAt + 1]));
            if (onTheWay.Count > LatencyFrames)
            {
                var (left, right) = onTheWay.Dequeue();
                heard.AddRange([left, right]);
            }

            if (++playingAt == buffer.Length / 2) (played, playingAt) = (played + 1, 0);
        }
    }

    /// <summary>As when a headset is pulled out: the source stops, and every buffer counts as played.</summary>
    public void Unplug()
    {
        (IsConnected, IsPlaying, played, playingAt) = (false, false, queued.Count, 0);
        onTheWay.Clear();
    }

    public void Queue(ReadOnlySpan<short> frames)
    {
        if (Fails) throw new IOException("the sound driver has crashed");
        if (unused > 0) unused--;
        else if (played > 0) (played, _) = (played - 1, queued.Dequeue());
        else throw new InvalidOperationException("every buffer is queued");
        queued.Enqueue(frames.ToArray());
        Queued.AddRange(frames);
    }

    public void Play() => IsPlaying = IsConnected;

    public void Stop()
    {
        (IsPlaying, unused, played, playingAt) = (false, SoundStream.Buffers, 0, 0);
        queued.Clear();
    }

    public bool TryReopen()
    {
        if (!HasDefault) return false;
        IsConnected = true;
        return true;
    }

    public void Dispose()
    {
        HoldsClosing?.Wait();
        Stop();
        onTheWay.Clear();
    }
}
