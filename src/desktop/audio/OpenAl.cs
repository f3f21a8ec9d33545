using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>The few calls of the sound library that one stream needs. It comes with the window's library, as a native file.</summary>
internal static unsafe class OpenAl
{
    public const int FormatStereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    /// <summary>Asked of a device that has the disconnect extension: 0 once it is gone.</summary>
    public const int Connected = 0x313;

    private static readonly nint Library = Load();

    public static readonly delegate* unmanaged<byte*, nint> OpenDevice = (delegate* unmanaged<byte*, nint>)Find("alcOpenDevice");
    public static readonly delegate* unmanaged<nint, byte> CloseDevice = (delegate* unmanaged<nint, byte>)Find("alcCloseDevice");
    public static readonly delegate* unmanaged<nint, int*, nint> CreateContext =
        (delegate* unmanaged<nint, int*, nint>)Find("alcCreateContext");

    public static readonly delegate* unmanaged<nint, byte> MakeContextCurrent =
        (delegate* unmanaged<nint, byte>)Find("alcMakeContextCurrent");

    public static readonly delegate* unmanaged<nint, void> DestroyContext = (delegate* unmanaged<nint, void>)Find("alcDestroyContext");
    public static readonly delegate* unmanaged<nint, byte*, byte> IsExtensionPresent =
        (delegate* unmanaged<nint, byte*, byte>)Find("alcIsExtensionPresent");

    public static readonly delegate* unmanaged<nint, byte*, nint> GetProcAddress = (delegate* unmanaged<nint, byte*, nint>)Find("alcGetProcAddress");
    public static readonly delegate* unmanaged<nint, int, int, int*, void> GetInteger =
        (delegate* unmanaged<nint, int, int, int*, void>)Find("alcGetIntegerv");

    public static readonly delegate* unmanaged<int, uint*, void> GenSources = (delegate* unmanaged<int, uint*, void>)Find("alGenSources");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteSources =
        (delegate* unmanaged<int, uint*, void>)Find("alDeleteSources");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("alGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("alDeleteBuffers");

    public static readonly delegate* unmanaged<uint, int, void*, int, int, void> BufferData =
        (delegate* unmanaged<uint, int, void*, int, int, void>)Find("alBufferData");

    public static readonly delegate* unmanaged<uint, int, uint*, void> QueueBuffers =
        (delegate* unmanaged<uint, int, uint*, void>)Find("alSourceQueueBuffers");

    public static readonly delegate* unmanaged<uint, int, uint*, void> UnqueueBuffers =
        (delegate* unmanaged<uint, int, uint*, void>)Find("alSourceUnqueueBuffers");

    public static readonly delegate* unmanaged<uint, int, int*, void> GetSource =
        (delegate* unmanaged<uint, int, int*, void>)Find("alGetSourcei");

    public static readonly delegate* unmanaged<uint, void> Play = (delegate* unmanaged<uint, void>)Find("alSourcePlay");
    public static readonly delegate* unmanaged<uint, void> Stop = (delegate* unmanaged<uint, void>)Find("alSourceStop");
    public static readonly delegate* unmanaged<int> GetError = (delegate* unmanaged<int>)Find("alGetError");

    /// <summary>Whether the library is there at all.</summary>
    public static bool IsPresent => Library != 0;

    private static nint Load() =>
        NativeLibrary.TryLoad("openal", typeof(OpenAl).Assembly, null, out var library) ? library : 0;

    private static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;
}
