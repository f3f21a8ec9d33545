namespace Corvel.Desktop;

/// <summary>A sound device as the stream sees it: one source that plays a queue of a few buffers of 16-bit stereo.</summary>
internal interface ISoundDevice : IDisposable
{
    /// <summary>Buffers that can be filled now: those that have played, and those never queued.</summary>
    int Free { get; }

    /// <summary>Whether the source is playing. It stops by itself when its queue runs dry.</summary>
    bool IsPlaying { get; }

    /// <summary>False once the device has gone: a headset unplugged, or the sound server ended.</summary>
    bool IsConnected { get; }

    /// <summary>Fills one of the free buffers and queues it.</summary>
    void Queue(ReadOnlySpan<short> frames);

    void Play();

    /// <summary>Stops the source and takes back every buffer it holds, so that all are free.</summary>
    void Stop();

    /// <summary>Moves the device, its source and what it holds onto the system's default device; false while there is none.</summary>
    bool TryReopen();
}
