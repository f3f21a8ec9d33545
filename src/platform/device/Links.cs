using System.ComponentModel;
using System.Diagnostics;

namespace Corvel.Platform;

/// <summary>Lets only http, https and market addresses through to a browser.</summary>
public sealed class Links(Action<Uri> browser) : ILinks
{
    public void Open(string address)
    {
        if (address.Length == 0) return;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market") browser(uri);
        else Log.Warning($"Not opening \"{address}\": it is not a web or store address.");
    }

    /// <summary>Hands the address to the system's opener as one argument, so that no shell ever reads it.</summary>
    public static void SystemBrowser(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {address}: {error.Message}");
        }
    }
}
