using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>Another program can destroy an X window without asking. X's library would then end the process on the spot, unsaved.</summary>
internal static unsafe class X11
{
    private const byte BadWindow = 3, BadDrawable = 9;

    private static delegate* unmanaged<nint, ErrorEvent*, int> usualHandler;

    public static bool IsWindowGone { get; private set; }

    /// <summary>Call before SDL starts, which passes errors on to the handler that it finds.</summary>
    public static void WatchForLostWindow()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        usualHandler = (delegate* unmanaged<nint, ErrorEvent*, int>)setHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        IsWindowGone |= error->Code is BadWindow or BadDrawable;
        return IsWindowGone ? 0 : usualHandler(display, error);
    }

    private readonly record struct ErrorEvent(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
