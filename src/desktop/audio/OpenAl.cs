using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>
/// The few calls of the sound library that one stream needs. It comes with the window's library, as a native file. It looks for
/// the system's sound once, as it is first used, and keeps what it found while it stays loaded: one that started before the sound
/// server never finds it, so it is unloaded again when it finds no device.
/// </summary>
internal sealed unsafe class OpenAl
{
    public const int FormatStereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    /// <summary>Asked of a device that has the disconnect extension: 0 once it is gone.</summary>
    public const int Connected = 0x313;

    public readonly delegate* unmanaged<byte*, nint> OpenDevice;
    public readonly delegate* unmanaged<nint, byte> CloseDevice;
    public readonly delegate* unmanaged<nint, int*, nint> CreateContext;
    public readonly delegate* unmanaged<nint, byte> MakeContextCurrent;
    public readonly delegate* unmanaged<nint, void> DestroyContext;
    public readonly delegate* unmanaged<nint, byte*, byte> IsExtensionPresent;
    public readonly delegate* unmanaged<nint, byte*, nint> GetProcAddress;
    public readonly delegate* unmanaged<nint, int, int, int*, void> GetInteger;
    public readonly delegate* unmanaged<int, uint*, void> GenSources;
    public readonly delegate* unmanaged<int, uint*, void> DeleteSources;
    public readonly delegate* unmanaged<int, uint*, void> GenBuffers;
    public readonly delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public readonly delegate* unmanaged<uint, int, void*, int, int, void> BufferData;
    public readonly delegate* unmanaged<uint, int, uint*, void> QueueBuffers;
    public readonly delegate* unmanaged<uint, int, uint*, void> UnqueueBuffers;
    public readonly delegate* unmanaged<uint, int, int*, void> GetSource;
    public readonly delegate* unmanaged<uint, void> Play;
    public readonly delegate* unmanaged<uint, void> Stop;
    public readonly delegate* unmanaged<int> GetError;

    private readonly nint library;

    private OpenAl(nint library)
    {
        this.library = library;
        OpenDevice = (delegate* unmanaged<byte*, nint>)Find("alcOpenDevice");
        CloseDevice = (delegate* unmanaged<nint, byte>)Find("alcCloseDevice");
        CreateContext = (delegate* unmanaged<nint, int*, nint>)Find("alcCreateContext");
        MakeContextCurrent = (delegate* unmanaged<nint, byte>)Find("alcMakeContextCurrent");
        DestroyContext = (delegate* unmanaged<nint, void>)Find("alcDestroyContext");
        IsExtensionPresent = (delegate* unmanaged<nint, byte*, byte>)Find("alcIsExtensionPresent");
        GetProcAddress = (delegate* unmanaged<nint, byte*, nint>)Find("alcGetProcAddress");
        GetInteger = (delegate* unmanaged<nint, int, int, int*, void>)Find("alcGetIntegerv");
        GenSources = (delegate* unmanaged<int, uint*, void>)Find("alGenSources");
        DeleteSources = (delegate* unmanaged<int, uint*, void>)Find("alDeleteSources");
        GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("alGenBuffers");
        DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find("alDeleteBuffers");
        BufferData = (delegate* unmanaged<uint, int, void*, int, int, void>)Find("alBufferData");
        QueueBuffers = (delegate* unmanaged<uint, int, uint*, void>)Find("alSourceQueueBuffers");
        UnqueueBuffers = (delegate* unmanaged<uint, int, uint*, void>)Find("alSourceUnqueueBuffers");
        GetSource = (delegate* unmanaged<uint, int, int*, void>)Find("alGetSourcei");
        Play = (delegate* unmanaged<uint, void>)Find("alSourcePlay");
        Stop = (delegate* unmanaged<uint, void>)Find("alSourceStop");
        GetError = (delegate* unmanaged<int>)Find("alGetError");
    }

    /// <summary>Loads the library, or gives null where it is missing.</summary>
    public static OpenAl? Load() => NativeLibrary.TryLoad("openal", typeof(OpenAl).Assembly, null, out var library) ? new OpenAl(library) : null;

    /// <summary>Forgets the library, and all that it found, so that the next load looks afresh. Only while it holds no device.</summary>
    public void Unload() => NativeLibrary.Free(library);

    private nint Find(string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
