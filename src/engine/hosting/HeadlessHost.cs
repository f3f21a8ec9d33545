using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>Runs a world with no window, as fast as it will go. An error in the log is a failure: the step that caused it throws.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly ConcurrentQueue<string> errors = new();

    public HeadlessHost(WorldSettings? settings = null)
    {
        World = new World((settings ?? new WorldSettings()) with { WaitsForBackground = true });
        Log.Written += Record;
    }

    public World World { get; }

    /// <summary>Everything logged so far.</summary>
    public ConcurrentQueue<(LogLevel Level, string Message)> Lines { get; } = new();

    /// <summary>Runs code between ticks. Needed for code that awaits.</summary>
    public void Run(Action action)
    {
        World.Run(action);
        ThrowLoggedErrors();
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Tick();
            ThrowLoggedErrors();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Ticks until the condition holds; false if it still does not after that long.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 10)
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            if (ticks >= seconds * Clock.TicksPerSecond) return false;
            Tick();
        }

        return true;
    }

    /// <summary>Hands in events, and runs a tick for each.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
        {
            Input.Send(inputEvent);
            Tick();
        }
    }

    public void Click(Vector2 screenPoint) => Send(new InputEvent.Press(screenPoint), new InputEvent.Release(screenPoint));

    /// <summary>Presses, moves in a straight line over that many ticks, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Send(new InputEvent.Press(from));
        for (var i = 1; i <= ticks; i++) Send(new InputEvent.Move(Vector2.Lerp(from, to, (float)i / ticks)));
        Send(new InputEvent.Release(to));
    }

    public void Type(string text) => Send([.. text.EnumerateRunes().Select(letter => new InputEvent.Typed(letter))]);

    /// <summary>Returns the errors logged since the last step, which then no longer count as a failure.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error)) taken.Add(error);
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        ThrowLoggedErrors();
    }

    private void Record(LogLevel level, string message)
    {
        Lines.Enqueue((level, message));
        if (level == LogLevel.Error) errors.Enqueue(message);
    }

    private void ThrowLoggedErrors()
    {
        if (!errors.IsEmpty) throw new LoggedErrorException(string.Join('\n', TakeErrors()));
    }
}
