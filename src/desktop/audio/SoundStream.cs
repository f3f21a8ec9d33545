using System.Diagnostics;

namespace Corvel.Desktop;

/// <summary>
/// Plays a mixer on the sound device from a thread of its own, a few milliseconds at a time, so that the sound goes on evenly
/// while the window's thread is busy loading a level or opening a screen. It outlives its device: while there is none, from the
/// start or once it has gone, the mixer is held until the system's default device can be opened.
/// </summary>
/// <param name="open">Opens the system's default device, or gives null while there is none; called on the stream's thread.</param>
internal sealed class SoundStream(Func<ISoundDevice?> open, Mixer mixer, TimeProvider time) : IDisposable
{
    /// <summary>8 ms a buffer, and four of them queued: about 32 ms from a voice's start to the speaker.</summary>
    public const int BufferFrames = Synthesiser.SampleRate / 125;

    public const int Buffers = 4;

    /// <summary>How often a lost device is looked for again. Opening one takes a few milliseconds, and is not heard.</summary>
    private static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Silence played after the closing fade, in buffers: a device plays what it has taken some tens of milliseconds later, and
    /// what it has not played when it closes is cut off.
    /// </summary>
    private const int SilenceAtEnd = 12;

    /// <summary>The longest that the closing fade may take, should the device stall.</summary>
    private static readonly TimeSpan LongestFade = TimeSpan.FromSeconds(0.2);

    /// <summary>
    /// The longest that closing the sound may keep the game from ending. A sound server that hangs holds the library for as long as
    /// the server's own time-out, half a minute; the game does not wait so long, and leaves what is still undone to end with it.
    /// </summary>
    private static readonly TimeSpan LongestEnding = TimeSpan.FromSeconds(0.25);

    private readonly float[] mixed = new float[2 * BufferFrames];
    private readonly short[] quantised = new short[2 * BufferFrames];
    private Thread? thread;
    private ISoundDevice? device;
    private bool isLost, hasLooked, isClosed;
    private long nextTry;
    private long endingSince;
    private int filledSinceEnding;
    private volatile bool isEnding;

    /// <summary>Starts the thread that plays what the mixer makes.</summary>
    public void Start()
    {
        thread = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    /// <summary>
    /// One round of the feeding thread: refills what has played, or looks for a device again. False once the stream has ended, or
    /// has failed; then the game plays on in silence.
    /// </summary>
    internal bool Pump()
    {
        try
        {
            return PumpOnce();
        }
        catch (Exception error)
        {
            // Left alone, it would end the process; the game can play on without its sound, and must not queue voices for nobody.
            Log.Error(error);
            mixer.Close();
            return false;
        }
    }

    /// <summary>Fades the sound out as a pause does. The stream ends once the fade has played.</summary>
    internal void End()
    {
        if (isEnding) return;
        mixer.SetPaused(true);
        endingSince = time.GetTimestamp();
        isEnding = true;
    }

    /// <summary>Fades the sound out and closes the device, or leaves them once <see cref="LongestEnding"/> has passed.</summary>
    public void Dispose()
    {
        if (isClosed) return;
        isClosed = true;
        End();

        // In real time, as the threads take it. A thread stuck in the library still holds the device, which must not close under it.
        var ending = Stopwatch.StartNew();
        if (thread?.Join(LongestEnding) == false)
        {
            Log.Warning("The sound device did not stop in time, so the game ends without it.");
            return;
        }

        if (device is not { } held) return;
        var closing = new Thread(held.Dispose) { Name = "Sound closing", IsBackground = true };
        closing.Start();
        var left = LongestEnding > ending.Elapsed ? LongestEnding - ending.Elapsed : TimeSpan.Zero;
        if (!closing.Join(left)) Log.Warning("The sound device did not close in time, so the game ends without it.");
    }

    private void Feed()
    {
        while (Pump()) Thread.Sleep(2);
    }

    private bool PumpOnce()
    {
        // Each buffer filled since the fade began holds the fade or the silence after it: once one more than the queue has been
        // filled, the device has taken the fade whole.
        if (isEnding && (isLost || filledSinceEnding > Buffers + SilenceAtEnd || time.GetElapsedTime(endingSince) > LongestFade))
        {
            return false;
        }

        if (!hasLooked) LookFirst();
        if (isLost) return LookForDevice();
        if (!device!.IsConnected)
        {
            Lose();
            return true;
        }

        for (var free = device.Free; free > 0; free--)
        {
            Fill();
            if (isEnding) filledSinceEnding++;
        }

        // After a stall long enough to empty the queue the device stops, and must be told to go on.
        if (!device.IsPlaying) device.Play();
        return true;
    }

    /// <summary>A lost device has stopped its source and played out every buffer at once: pulling on would only spin.</summary>
    private void Lose()
    {
        Log.Warning("The sound device has gone, so the game is silent until there is one again.");
        (isLost, nextTry) = (true, time.GetTimestamp());
        mixer.SetHeld(true);
        device!.Stop();
    }

    /// <summary>With no device at the start, the game is silent as after a loss, and looks for one as often.</summary>
    private void LookFirst()
    {
        hasLooked = true;
        if ((device = open()) is not null) return;
        Log.Warning("There is no sound device, so the game is silent until there is one.");
        (isLost, nextTry) = (true, time.GetTimestamp() + (long)(RetryEvery.TotalSeconds * time.TimestampFrequency));
        mixer.SetHeld(true);
    }

    private bool LookForDevice()
    {
        if (time.GetTimestamp() < nextTry) return true;
        nextTry = time.GetTimestamp() + (long)(RetryEvery.TotalSeconds * time.TimestampFrequency);
        var isFirst = device is null;
        var isFound = isFirst ? (device = open()) is not null : device!.TryReopen();
        if (!isFound) return true;
        Log.Warning(isFirst ? "There is a sound device now, so the game plays its sound." : "The sound goes on, on the system's default device.");
        isLost = false;
        mixer.SetHeld(false);
        return true;
    }

    private void Fill()
    {
        mixer.Mix(mixed);
        for (var i = 0; i < mixed.Length; i++)
        {
            quantised[i] = (short)Math.Clamp(MathF.Round(mixed[i] * short.MaxValue), -short.MaxValue, short.MaxValue);
        }

        device!.Queue(quantised);
    }
}
