using System.Runtime.InteropServices;
using Corvel.Game;
using Corvel.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace Corvel.Desktop;

/// <summary>Plays the game in a window, with the real clock, browser and data folder.</summary>
internal static class DesktopGame
{
    /// <summary>Returns the exit code, once the window is closed or the process is told to end. The game is saved by then.</summary>
    public static int Play(GameOptions options)
    {
        using var quit = new CancellationTokenSource();
        void QuitGently(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Cancel();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitGently);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitGently);

        NativeHeap.GiveBackLargeBlocks();
        WarmUp.Begin();
        X11.WatchForLostWindow();
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Whoever is writing a level hears of a fault in it before a window opens.
        if (options.LevelFile is { } file) Level.Load(file);
        if (!Sdl.HasDisplay()) return CommandLine.Refuse("Corvel Hero needs a display to open its window on, and found none.");

        // A player who starts the game from an icon sees no standard error, so trouble with the saves goes to the log too.
        options = options with
        {
            DataDirectory = options.DataDirectory ?? DataFolder.DefaultLocation,
            Browser = Links.SystemBrowser,
            Report = Log.Warning,
        };
        using var log = new LogFile(options.DataDirectory);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.RecordCrash(crash.ExceptionObject);
        try
        {
            RunWindow(options, quit.Token);
            return CommandLine.Success;
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            return CommandLine.Refuse($"Corvel Hero needs OpenGL to draw its window: {error.GetBaseException().Message}");
        }
        catch (Exception error) when (!CommandLine.IsBadInput(error))
        {
            log.RecordCrash(error);
            return CommandLine.Failure;
        }
    }

    private static void RunWindow(GameOptions options, CancellationToken quit)
    {
        // The world ends first, as what it was handed still needs the window's devices.
        using var window = new GameWindow(quit);
        using var world = GameApp.Launch(options, new WorldSettings { Now = () => DateTime.Now, Seed = Random.Shared.Next() });
        Speakers.Connect(world);
        window.Run();
    }
}
