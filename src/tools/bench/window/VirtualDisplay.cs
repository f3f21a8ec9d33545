using System.ComponentModel;
using System.Diagnostics;

namespace Corvel.Tools;

/// <summary>An X server for one game, on a machine that has no display.</summary>
internal static class VirtualDisplay
{
    public static bool IsNeeded => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Starts Xvfb, and has <paramref name="game"/> open its window there.</summary>
    public static Process StartFor(ProcessStartInfo game)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1400x1100x24", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            var server = Process.Start(start)!;
            var number = server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd());
            game.Environment["DISPLAY"] = $":{number}";
            return server;
        }
        catch (Win32Exception)
        {
            throw new IOException("Measuring the window needs a display or Xvfb, and there is neither.");
        }
    }
}
