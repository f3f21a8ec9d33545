using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>The C library's heap, which holds the pixels and the sound.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>Left to itself, glibc keeps every freed block up to the size of the largest so far, which comes to some 40 MB.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (RuntimeInformation.RuntimeIdentifier is "linux-x64" or "linux-arm64") SetOption(MapThreshold, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
