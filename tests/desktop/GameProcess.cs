using System.Diagnostics;
using SkiaSharp;

namespace Corvel.Desktop.Tests;

/// <summary>The real program, running in a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>The share of a picture that may differ from the expected one, for what moves by itself.</summary>
    private const float Tolerance = 0.1f;

    /// <summary>A screen that is still opening may look nearly right, and yet take no click.</summary>
    private const int LooksToSettle = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualScreen? screen;
    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(VirtualScreen? screen, params string[] arguments) : this(screen, environment: [], arguments)
    {
    }

    public GameProcess(VirtualScreen? screen, Dictionary<string, string> environment, params string[] arguments)
    {
        this.screen = screen;
        var start = new ProcessStartInfo("dotnet", [typeof(Photographer).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["ALSOFT_DRIVERS"]) = (screen?.Display, "null");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Where the window is on the screen.</summary>
    public SKRectI Area
    {
        get
        {
            var place = screen!.Do("getwindowgeometry", "--shell", Window).Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
        }
    }

    private string Window
    {
        get
        {
            WaitFor(() => !string.IsNullOrEmpty(field) || (field = screen!.Do("search", "--onlyvisible", "--name", "^Corvel Hero$")) != "",
                () => "no window");
            return field!;
        }
    }

    /// <summary>Takes the window away without asking the game.</summary>
    public void DestroyWindow() => screen!.Do("windowclose", Window);

    public void Resize(int width, int height) =>
        screen!.Do("windowmove", Window, "0", "0", "windowsize", "--sync", Window, $"{width}", $"{height}");

    /// <param name="point">On the game's <see cref="Screen"/>.</param>
    /// <param name="seconds">How long the button is down.</param>
    public void Click(Vector2 point, string seconds)
    {
        var area = Area;
        var pixel = new Vector2(area.MidX, area.MidY) + point * new Vector2(1, -1) * area.Height / Screen.Height;
        screen!.Do("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "sleep", seconds, "mouseup", "1");
    }

    /// <summary>Waits until the window shows a screen, which is given as pictures from different moments because things move in it.</summary>
    public void WaitToShow(string what, IReadOnlyList<SKColor[]> moments)
    {
        var (difference, alikeInARow) = (1f, 0);
        bool LooksAlike()
        {
            using var shown = screen!.Read(Area);
            var pixels = shown.Pixels;
            var strangers = pixels.Index().Count(pixel => moments.All(moment => Differ(pixel.Item, moment[pixel.Index])));
            difference = (float)strangers / pixels.Length;
            alikeInARow = difference < Tolerance ? alikeInARow + 1 : 0;
            return alikeInARow == LooksToSettle;
        }

        WaitFor(LooksAlike, () => $"the window differs from {what} in {difference:P0} of its pixels");
    }

    public (int Code, string Errors) WaitForExit(string? signal = null)
    {
        if (signal is not null) process.Signal(signal);
        Assert.True(process.WaitForExit(Patience), "the game does not end");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static bool Differ(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;

    public void WaitFor(Func<bool> condition, Func<string> failure, int pauseMilliseconds = 100)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pauseMilliseconds))
        {
            if (process.HasExited) Assert.Fail($"the game ended with code {process.ExitCode}: {errors.Result}");
            if (waited.Elapsed > Patience) Assert.Fail(failure());
        }
    }
}
