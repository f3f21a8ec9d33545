namespace Corvel.Desktop;

/// <summary>The default sound device, through the sound library that comes with the window's one.</summary>
internal sealed unsafe class OpenAlDevice : ISoundDevice
{
    private readonly OpenAl al;
    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly uint[] buffers;
    private readonly Stack<uint> unused;
    private readonly bool canTellLoss;
    private readonly delegate* unmanaged<nint, byte*, int*, byte> reopen;

    private OpenAlDevice(OpenAl al, nint device, nint context, int bufferCount)
    {
        (this.al, this.device, this.context) = (al, device, context);
        uint made;
        al.GenSources(1, &made);
        source = made;
        buffers = new uint[bufferCount];
        fixed (uint* names = buffers) al.GenBuffers(bufferCount, names);
        unused = new Stack<uint>(buffers);

        // Without these, a lost device stays lost, and is not even noticed.
        canTellLoss = HasExtension("ALC_EXT_disconnect"u8);
        if (HasExtension("ALC_SOFT_reopen_device"u8))
        {
            fixed (byte* name = "alcReopenDeviceSOFT\0"u8) reopen = (delegate* unmanaged<nint, byte*, int*, byte>)al.GetProcAddress(device, name);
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
            al.GetInteger(device, OpenAl.Connected, 1, &connected);
            return connected != 0;
        }
    }

    /// <summary>Opens the default sound device, or gives null where there is none.</summary>
    public static OpenAlDevice? Open(int bufferCount)
    {
        if (OpenAl.Load() is not { } al) return null;
        var device = al.OpenDevice(null);
        var context = device == 0 ? 0 : al.CreateContext(device, null);
        if (context != 0 && al.MakeContextCurrent(context) != 0) return new OpenAlDevice(al, device, context, bufferCount);

        if (context != 0) al.DestroyContext(context);
        if (device != 0) al.CloseDevice(device);
        al.Unload();
        return null;
    }

    public void Queue(ReadOnlySpan<short> frames)
    {
        if (!unused.TryPop(out var buffer)) al.UnqueueBuffers(source, 1, &buffer);
        fixed (short* samples = frames)
        {
            al.BufferData(buffer, OpenAl.FormatStereo16, samples, frames.Length * sizeof(short), Synthesiser.SampleRate);
        }

        al.QueueBuffers(source, 1, &buffer);
    }

    public void Play() => al.Play(source);

    public void Stop()
    {
        // A stopped source has played all it held, so every buffer can be taken back.
        al.Stop(source);
        for (var played = SourceValue(OpenAl.BuffersProcessed); played > 0; played--)
        {
            uint buffer;
            al.UnqueueBuffers(source, 1, &buffer);
            unused.Push(buffer);
        }
    }

    public bool TryReopen() => reopen != null && reopen(device, null, null) != 0;

    /// <summary>Closes the device; a buffer is never deleted while the source still holds it.</summary>
    public void Dispose()
    {
        Stop();
        fixed (uint* names = buffers) al.DeleteBuffers(buffers.Length, names);
        fixed (uint* name = &source) al.DeleteSources(1, name);
        var error = al.GetError();
        al.MakeContextCurrent(0);
        al.DestroyContext(context);
        al.CloseDevice(device);
        if (error != 0) Log.Warning($"The sound library reported error 0x{error:x} as the sound closed.");
    }

    private bool HasExtension(ReadOnlySpan<byte> name)
    {
        // An older library may lack even the calls that ask.
        if (al.IsExtensionPresent == null || al.GetProcAddress == null || al.GetInteger == null) return false;
        Span<byte> terminated = stackalloc byte[name.Length + 1];
        name.CopyTo(terminated);
        fixed (byte* text = terminated) return al.IsExtensionPresent(device, text) != 0;
    }

    private int SourceValue(int what)
    {
        int value;
        al.GetSource(source, what, &value);
        return value;
    }
}
