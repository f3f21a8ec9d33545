using System.Text;

namespace Corvel.Engine;

/// <summary>Something the player did. Positions are on the <see cref="Screen"/>.</summary>
public abstract record InputEvent
{
    public sealed record Press(Vector2 Position) : InputEvent;

    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Release(Vector2 Position) : InputEvent;

    /// <summary>Notches of the wheel; up is positive.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyPress(Key Key) : InputEvent;

    /// <summary>One letter: a character, or both halves of a surrogate pair.</summary>
    public sealed record Typed(Rune Letter) : InputEvent;
}
