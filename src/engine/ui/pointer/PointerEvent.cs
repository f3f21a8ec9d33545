namespace Corvel.Engine;

/// <summary>The pointer as a handler is told of it, on the <see cref="Screen"/>.</summary>
/// <param name="Delta">Its movement in this tick.</param>
/// <param name="PressPosition">Where it last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
