using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>Linux's sound library, which the game's own one opens behind the scenes.</summary>
internal static class Alsa
{
    /// <summary>Keeps it from writing a page of its internals to standard error when there is no sound card.</summary>
    public static unsafe void Hush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    // In C the caller clears its arguments away, so a handler need not name them.
    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
