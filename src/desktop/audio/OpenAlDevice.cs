namespace Corvel.Desktop;

/// <summary>The default sound device, through the sound library that comes with the window's one.</summary>
internal sealed unsafe class OpenAlDevice : ISoundDevice
{
    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly uint[] buffers;
    private readonly Stack<uint> unused;
    private readonly bool canTellLoss;
    private readonly delegate* unmanaged<nint, byte*, int*, byte> reopen;

    private OpenAlDevice(nint device, nint context, int bufferCount)
    {
        (this.device, this.context) = (device, context);
        uint made;
        OpenAl.GenSources(1, &made);
        source = made;
        buffers = new uint[bufferCount];
        fixed (uint* names = buffers) OpenAl.GenBuffers(bufferCount, names);
        unused = new Stack<uint>(buffers);

        // Without these, a lost device stays lost, and is not even noticed.
        canTellLoss = HasExtension(device, "ALC_EXT_disconnect"u8);
        if (HasExtension(device, "ALC_SOFT_reopen_device"u8))
        {
            fixed (byte* name = "alcReopenDeviceSOFT\0"u8) reopen = (delegate* unmanaged<nint, byte*, int*, byte>)OpenAl.GetProcAddress(device, name);
        }
    }

    public int Free => unused.Count + SourceValue(OpenAl.BuffersProcessed);

    public bool IsPlaying => SourceValue(OpenAl.SourceState) == OpenAl.Playing;

    public bool IsConnected
    {
        get
        {
            if (!canTellLoss) return true;
            var connected = 1;
            OpenAl.GetInteger(device, OpenAl.Connected, 1, &connected);
            return connected != 0;
        }
    }

    /// <summary>Opens the default sound device, or gives null where there is none.</summary>
    public static OpenAlDevice? Open(int bufferCount)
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

        return new OpenAlDevice(device, context, bufferCount);
    }

    public void Queue(ReadOnlySpan<short> frames)
    {
        if (!unused.TryPop(out var buffer)) OpenAl.UnqueueBuffers(source, 1, &buffer);
        fixed (short* samples = frames)
        {
            OpenAl.BufferData(buffer, OpenAl.FormatStereo16, samples, frames.Length * sizeof(short), Synthesiser.SampleRate);
        }

        OpenAl.QueueBuffers(source, 1, &buffer);
    }

    public void Play() => OpenAl.Play(source);

    public void Stop()
    {
        // A stopped source has played all it held, so every buffer can be taken back.
        OpenAl.Stop(source);
        for (var played = SourceValue(OpenAl.BuffersProcessed); played > 0; played--)
        {
            uint buffer;
            OpenAl.UnqueueBuffers(source, 1, &buffer);
            unused.Push(buffer);
        }
    }

    public bool TryReopen() => reopen != null && reopen(device, null, null) != 0;

    /// <summary>Closes the device; a buffer is never deleted while the source still holds it.</summary>
    public void Dispose()
    {
        Stop();
        fixed (uint* names = buffers) OpenAl.DeleteBuffers(buffers.Length, names);
        fixed (uint* name = &source) OpenAl.DeleteSources(1, name);
        var error = OpenAl.GetError();
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
        if (error != 0) Log.Warning($"The sound library reported error 0x{error:x} as the sound closed.");
    }

    private static bool HasExtension(nint device, ReadOnlySpan<byte> name)
    {
        // An older library may lack even the calls that ask.
        if (OpenAl.IsExtensionPresent == null || OpenAl.GetProcAddress == null || OpenAl.GetInteger == null) return false;
        Span<byte> terminated = stackalloc byte[name.Length + 1];
        name.CopyTo(terminated);
        fixed (byte* text = terminated) return OpenAl.IsExtensionPresent(device, text) != 0;
    }

    private int SourceValue(int what)
    {
        int value;
        OpenAl.GetSource(source, what, &value);
        return value;
    }
}
