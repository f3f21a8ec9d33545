/*
 * Starts an Xvfb process for a test, sends it pointer and window commands through xdotool, and
 * reads its pixels from the frame buffer file that the server keeps in a temporary folder. The
 * constructor returns only once the server has reported its display number, so Do and Read can be
 * used at once. Dispose waits for the server to end before it deletes the folder.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Corvel.Desktop.Tests;

/// <summary>An X server of the test's own, with a pointer to move and a screen to read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const string WhyNot = "Drawing is tested on Linux with Xvfb and xdotool, which are not installed.";

    private const int Width = 1400, Height = 1100;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvel-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // ReadLine blocks until the server prints the display it chose. Null means that its output
        // closed first, and its error text then becomes the exception's message.
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public static bool IsInstalled => IsOnPath("Xvfb") && IsOnPath("xdotool");

    public string Display { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Reads from the server's frame buffer, a file that ends in the screen's pixels.</summary>
    public SKBitmap Read(SKRectI area)
    {
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // The pixels are the last 1400 × 1100 × 4 = 6,160,000 bytes, so the length of the header
        // before them need not be known.
        var screen = file.AsSpan(^(Width * Height * sizeof(uint)));
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < area.Height; y++)
        {
            // The area must lie within the screen. With Top 10 and Left 20 the first row starts at
            // byte (10 × 1400 + 20) × 4 = 56,080.
            screen.Slice(((area.Top + y) * Width + area.Left) * sizeof(uint), picture.RowBytes)
                .CopyTo(picture.GetPixelSpan()[(y * picture.RowBytes)..]);
        }

        return picture;
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}

internal static class Signals
{
    public static void Signal(this Process process, string name)
    {
        // Process.Kill would send KILL on Unix, which a program cannot handle; the shell's kill
        // can send TERM by name.
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }
}
