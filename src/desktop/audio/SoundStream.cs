namespace Corvel.Desktop;

/// <summary>
/// Plays a mixer on the sound device from a thread of its own, a few milliseconds at a time, so that the sound goes on evenly
/// while the window's thread is busy loading a level or opening a screen.
/// </summary>
internal sealed unsafe class SoundStream : IDisposable
{
    /// <summary>8 ms a buffer, and four of them queued: about 32 ms from a voice's start to the speaker.</summary>
    private const int BufferFrames = Synthesiser.SampleRate / 125;

    private const int Buffers = 4;

    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly uint[] buffers = new uint[Buffers];
    private readonly float[] mixed = new float[2 * BufferFrames];
    private readonly short[] quantised = new short[2 * BufferFrames];
    private readonly Thread thread;
    private Mixer? mixer;
    private volatile bool isEnding;

    private SoundStream(nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        uint made;
        OpenAl.GenSources(1, &made);
        source = made;
        fixed (uint* names = buffers) OpenAl.GenBuffers(Buffers, names);
        thread = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
    }

    /// <summary>Opens the default sound device, or gives null where there is none.</summary>
    public static SoundStream? Open()
    {
        if (!OpenAl.IsPresent) return null;
        var device = OpenAl.OpenDevice(null);
        if (device == 0) return null;
        var context = OpenAl.CreateContext(device, null);
        if (context == 0 || OpenAl.MakeContextCurrent(context) == 0)
        {
            if (context != 0) OpenAl.DestroyContext(context);
            OpenAl.CloseDevice(device);
            return null;
        }

        return new SoundStream(device, context);
    }

    /// <summary>Starts playing what the mixer makes.</summary>
    public void Play(Mixer playing)
    {
        mixer = playing;
        foreach (var buffer in buffers) Queue(buffer);
        OpenAl.Play(source);
        thread.Start();
    }

    public void Dispose()
    {
        isEnding = true;
        if (thread.IsAlive) thread.Join();
        OpenAl.Stop(source);
        fixed (uint* names = buffers) OpenAl.DeleteBuffers(Buffers, names);
        fixed (uint* name = &source) OpenAl.DeleteSources(1, name);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private void Feed()
    {
        try
        {
            FeedUntilEnd();
        }
        catch (Exception error)
        {
            // Left alone, it would end the process; the game can play on without its sound.
            Log.Error(error);
        }
    }

    private void FeedUntilEnd()
    {
        while (!isEnding)
        {
            int played, state;
            OpenAl.GetSource(source, OpenAl.BuffersProcessed, &played);
            for (; played > 0; played--)
            {
                uint buffer;
                OpenAl.UnqueueBuffers(source, 1, &buffer);
                Queue(buffer);
            }

            // After a stall long enough to empty the queue the device stops, and must be told to go on.
            OpenAl.GetSource(source, OpenAl.SourceState, &state);
            if (state != OpenAl.Playing) OpenAl.Play(source);
            Thread.Sleep(2);
        }
    }

    private void Queue(uint buffer)
    {
        mixer!.Mix(mixed);
        for (var i = 0; i < mixed.Length; i++)
        {
            quantised[i] = (short)Math.Clamp(MathF.Round(mixed[i] * short.MaxValue), -short.MaxValue, short.MaxValue);
        }

        fixed (short* samples = quantised)
        {
            OpenAl.BufferData(buffer, OpenAl.FormatStereo16, samples, quantised.Length * sizeof(short), Synthesiser.SampleRate);
        }

        OpenAl.QueueBuffers(source, 1, &buffer);
    }
}
