namespace Corvel.Engine;

/// <summary>
/// The pointer (a mouse or one finger) and the keyboard, as they stand in this tick. Events are queued, and a tick takes them
/// only as far as the next press or release, so even the quickest click is seen going down, where it went down, and coming up.
/// </summary>
public static class Input
{
    /// <summary>On the <see cref="Screen"/>.</summary>
    public static Vector2 Pointer => Now.Pointer;

    /// <summary>How far the pointer moved in this tick.</summary>
    public static Vector2 PointerDelta => Now.Pointer - Now.Previous;

    public static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Pointer);

    /// <summary>True in the tick the pointer went down.</summary>
    public static bool Pressed => Now.Events is [.., InputEvent.Press];

    /// <summary>True from the tick of the press up to, but not including, that of the release.</summary>
    public static bool Held => Now.Held;

    public static bool Released => Now.Events is [.., InputEvent.Release];

    public static float Wheel => Now.Wheel;

    /// <summary>This tick's events in order, for those who need every key or every bend of a swipe.</summary>
    public static IReadOnlyList<InputEvent> Events => Now.Events;

    private static State Now => World.Service<State>();

    public static bool WasPressed(Key key) => Now.Events.Count > 0 && Now.Events.Contains(new InputEvent.KeyPress(key));

    /// <summary>Hands in an event, from the frame loop's thread.</summary>
    public static void Send(InputEvent inputEvent) => Now.Queue.Enqueue(inputEvent);

    internal sealed class State
    {
        public Queue<InputEvent> Queue { get; } = new();

        public List<InputEvent> Events { get; } = [];

        public Vector2 Pointer { get; private set; }

        public Vector2 Previous { get; private set; }

        public bool Held { get; private set; }

        public float Wheel { get; private set; }

        public void Advance()
        {
            Events.Clear();
            (Previous, Wheel) = (Pointer, 0);
            while (Queue.TryDequeue(out var next))
            {
                Events.Add(next);
                switch (next)
                {
                    case InputEvent.Move move:
                        Pointer = move.Position;
                        break;
                    case InputEvent.Wheel wheel:
                        Wheel += wheel.Notches;
                        break;
                    case InputEvent.Press press:
                        (Pointer, Previous, Held) = (press.Position, press.Position, true);
                        return;
                    case InputEvent.Release release:
                        (Pointer, Held) = (release.Position, false);
                        return;
                }
            }
        }
    }
}
