/*
 * Binds a handful of native SDL2 functions and reads SDL's events out of native memory. The static
 * constructor installs Resolve, which maps the one library name used by the imports to the file
 * name of the platform. An event watch gets the address of an event, which Event.Read copies into
 * a struct laid out over SDL's union.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Corvel.Desktop;

/// <summary>The few calls that MonoGame does not pass on to the SDL it ships.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first import here is called, so the resolver is in place by then. An
    /// assembly can have only one, and setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL keeps just a function pointer, so the caller must hold on to the delegate until the
    /// watch is removed, and remove it with the same delegate and user data.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint happened);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>Whether there is a screen to open a window on. Without one SDL falls back on a driver that draws unseen.</summary>
    public static bool HasDisplay()
    {
        // Trying Wayland where there is none makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null) SetHint("SDL_VIDEODRIVER", "x11");
        // SDL picks its driver during this call, so the hint must be set before it.
        return VideoInit(null) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// SDL does not copy the pixels: they must stay in place until the surface is freed, and
    /// freeing it leaves them alone.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_VideoInit", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int VideoInit(string? driver);

    /// <summary>
    /// A raw pointer, because SDL owns the string and marshalling it as a return value would free
    /// it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Zero hands other libraries back to the runtime's usual search.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }

    /// <summary>The fields of SDL's event union that the game reads. Which ones hold a value depends on <see cref="Type"/>.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] public readonly WindowChange Change;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int KeyCode;
        /// <summary>
        /// Shares its bytes with KeyCode, so check Type first.
        /// </summary>
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
        [FieldOffset(32)] public readonly float WheelY;
        [FieldOffset(12)] private readonly TextBytes text;

        public string Text
        {
            get
            {
                ReadOnlySpan<byte> bytes = text;
                // The text ends at the first zero byte, which must be among the 32.
                return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
            }
        }

        public static unsafe Event Read(nint address) => *(Event*)address;
    }

    [InlineArray(32)]
    private struct TextBytes
    {
        private byte first;
    }
}
