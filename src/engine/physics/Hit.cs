namespace Corvel.Engine;

/// <summary>What a cast ran into. The default value, with no collider, is a miss.</summary>
/// <param name="Fraction">How far along the cast the hit lies, from 0 to 1.</param>
public readonly record struct Hit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction);
