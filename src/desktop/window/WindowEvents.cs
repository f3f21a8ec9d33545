/*
 * Carries SDL's window events to the game in two stages. The constructor registers a watch that
 * SDL calls as events arrive, and the watch only reads each one into a queue. Deliver later drains
 * that queue on its caller's thread, where window changes become focus and pause notices to the
 * world, and text, pointer and key events become input. Dispose takes the watch off again.
 */
using System.Collections.Concurrent;

namespace Corvel.Desktop;

/// <summary>Hands the window's events on to the world. It watches SDL's, because polling once a frame loses quick clicks.</summary>
internal sealed class WindowEvents : IDisposable
{
    private const byte LeftButton = 1;
    /// <summary>
    /// SDL gives a key without a character its scancode with bit 30 set, so F12, scancode 69,
    /// arrives as 1 &lt;&lt; 30 | 69.
    /// </summary>
    private const int NonPrinting = 1 << 30;

    private static readonly Dictionary<int, Key> Keys = new()
    {
        ['\b'] = Key.Backspace,
        ['\t'] = Key.Tab,
        ['\r'] = Key.Enter,
        ['\e'] = Key.Escape,
        [' '] = Key.Space,
        [0x7f] = Key.Delete,
        [NonPrinting | 69] = Key.F12,
        [NonPrinting | 74] = Key.Home,
        [NonPrinting | 77] = Key.End,
        [NonPrinting | 79] = Key.Right,
        [NonPrinting | 80] = Key.Left,
        [NonPrinting | 88] = Key.Enter,
    };

    // The field keeps the delegate alive while SDL holds a pointer to it.
    private readonly Sdl.EventWatch watch;
    /// <summary>
    /// SDL may call the watch from another thread than the one that delivers, hence a concurrent
    /// queue.
    /// </summary>
    private readonly ConcurrentQueue<Sdl.Event> happened = new();

    public WindowEvents()
    {
        watch = (_, next) =>
        {
            // SDL's pointer is good only during this call, so the event is read now and not in
            // Deliver.
            happened.Enqueue(Sdl.Event.Read(next));
            return 0;
        };
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsMinimized { get; private set; }

    /// <summary>Hands on everything since the last call, in order.</summary>
    public void Deliver(WindowFit fit)
    {
        while (happened.TryDequeue(out var next))
        {
            if (next.Type == Sdl.EventType.Window) Notify(next.Change);
            else if (next.Type == Sdl.EventType.TextInput) Type(next.Text);
            else if (Translate(next, fit) is { } input) Input.Send(input);
        }
    }

    /// <summary>
    /// SDL finds the watch by both delegate and user data, so these must match what the constructor
    /// passed.
    /// </summary>
    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static InputEvent? Translate(in Sdl.Event next, WindowFit fit) => next.Type switch
    {
        Sdl.EventType.MouseMotion => new InputEvent.Move(fit.ToScreen(next.X, next.Y)),
        Sdl.EventType.MouseButtonDown when next.Button == LeftButton => new InputEvent.Press(fit.ToScreen(next.X, next.Y)),
        Sdl.EventType.MouseButtonUp when next.Button == LeftButton => new InputEvent.Release(fit.ToScreen(next.X, next.Y)),
        Sdl.EventType.MouseWheel => new InputEvent.Wheel(next.WheelY),
        Sdl.EventType.KeyDown when Keys.TryGetValue(next.KeyCode, out var key) => new InputEvent.KeyPress(key),
        _ => null,
    };

    private static void Type(string text)
    {
        // Going by runes sends a character outside the basic plane, such as an emoji, as one
        // letter and not as two surrogates.
        foreach (var letter in text.EnumerateRunes()) Input.Send(new InputEvent.Typed(letter));
    }

    private void Notify(Sdl.WindowChange change)
    {
        // The guards let a pause notice out only when the state flips: maximizing a window that is
        // not minimized matches no case, nor does a second Minimized in a row.
        switch (change)
        {
            case Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost:
                World.Current.NotifyFocus(change == Sdl.WindowChange.FocusGained);
                break;
            case Sdl.WindowChange.Minimized when !IsMinimized:
            case Sdl.WindowChange.Restored or Sdl.WindowChange.Maximized when IsMinimized:
                IsMinimized = !IsMinimized;
                World.Current.NotifyPause(IsMinimized);
                break;
        }
    }
}
