using System.Diagnostics;
using Corvel.Platform;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Corvel.Desktop;

/// <summary>The window. It ticks the current world in step with real time and draws it.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const int UsualHeight = 960;
    private const int LeastHeight = 320;

    /// <summary>Pixels left for the title bar and the task bar on a low screen.</summary>
    private const int ScreenMargin = 96;

    private readonly CancellationToken quit;
    private readonly TickPacer pacer = new();
    private readonly WindowEvents events = new();
    private Renderer renderer = null!;
    private long lastUpdate;

    public GameWindow(CancellationToken quit)
    {
        this.quit = quit;
        var height = Math.Clamp(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height - ScreenMargin, LeastHeight, UsualHeight);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = WidthFor(height),
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Corvel Hero", true);
    }

    /// <summary>Raised once a frame is on the screen, with how long it took from reading the input.</summary>
    public static event Action<GameWindow, TimeSpan>? FrameShown;

    private WindowFit Fit => new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    protected override void LoadContent()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, WidthFor(LeastHeight), LeastHeight);
        WindowIcon.Set(Window.Handle);
        renderer = new Renderer(GraphicsDevice, isExact: false);
        World.Current.Provide<IScreenCapture>(new Snapshots(GraphicsDevice));
        lastUpdate = Stopwatch.GetTimestamp();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (quit.IsCancellationRequested || X11.IsWindowGone) Exit();
        events.Deliver(Fit);
        var now = Stopwatch.GetTimestamp();
        var ticks = pacer.TicksDue(Stopwatch.GetElapsedTime(lastUpdate, now));
        lastUpdate = now;
        if (ticks == 0 || events.IsMinimized)
        {
            // Nothing has changed, so there is nothing to draw. This is also what paces a screen that does not wait for its refresh.
            SuppressDraw();
            Thread.Sleep(Math.Max(1, pacer.UntilNextTick.Milliseconds));
            return;
        }

        for (; ticks > 0; ticks--) World.Current.Tick();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer.Draw(Fit);

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameShown?.Invoke(this, Stopwatch.GetElapsedTime(lastUpdate));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events.Dispose();
            renderer?.Dispose();
        }

        // SDL would wait for ever for a window that is gone to leave the screen.
        if (!X11.IsWindowGone) base.Dispose(disposing);
    }

    private static int WidthFor(int height) => (int)(height * Screen.Width / Screen.Height);
}
