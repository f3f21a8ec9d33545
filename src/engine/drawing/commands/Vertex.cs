namespace Corvel.Engine;

/// <summary>A corner of a triangle. <paramref name="Uv"/> is in fractions of the sprite, from its bottom left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
