using System.Diagnostics;

namespace Corvel.Tools;

/// <summary>Plays in the real window, in real time. What awaits it goes on between two frames, on the window's thread.</summary>
internal sealed class WindowPlayer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private TaskCompletionSource waiting = new();
    private GameWindow window = null!;
    private long allocatedBefore;

    public WindowPlayer() => GameWindow.FrameShown += (shownIn, work) =>
    {
        window = shownIn;
        Frames.Add(new Frame(work.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore));
        waiting.TrySetResult();
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    };

    /// <summary>Every frame so far.</summary>
    public List<Frame> Frames { get; } = [];

    public Task NextFrame() => (waiting = new TaskCompletionSource()).Task;

    public async Task Until(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); await NextFrame())
        {
            if (clock.Elapsed > Patience) throw new PlayException($"waited in vain for {what}");
        }
    }

    /// <summary>Lets that much of the game's time pass.</summary>
    public Task Wait(float seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        return Until(() => Clock.UnscaledTime >= end, "time to pass");
    }

    public Task UntilReachable(string button) => Until(() => Scenes.Find(button) is { } found && Ui.Reaches(found), button);

    /// <summary>Returns with the button released, before the game has heard of it.</summary>
    public async Task Click(string button)
    {
        await UntilReachable(button);
        var middle = Scenes.Find(button)!.Rect().Center;
        await Swipe(middle, middle, frames: 0);
    }

    /// <summary>Presses, moves in a straight line over that many frames, and releases.</summary>
    public async Task Swipe(Vector2 from, Vector2 to, int frames)
    {
        Input.Send(new InputEvent.Press(from));
        await NextFrame();
        for (var i = 1; i <= frames; i++)
        {
            Input.Send(new InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
            await NextFrame();
        }

        Input.Send(new InputEvent.Release(to));
    }

    /// <summary>The frames that are shown while something is done.</summary>
    public async Task<List<Frame>> Watch(Func<Task> play)
    {
        var first = Frames.Count;
        await play();
        return Frames[first..];
    }

    public void Quit() => window.Exit();

    /// <param name="Milliseconds">From taking the input, through the ticks and the drawing, until the picture was on the screen.</param>
    /// <param name="Bytes">What the window's thread allocated.</param>
    public readonly record struct Frame(double Milliseconds, long Bytes);
}
