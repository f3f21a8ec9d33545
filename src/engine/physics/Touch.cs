namespace Corvel.Engine;

/// <summary>A solid contact of a body, as the last step left it.</summary>
/// <param name="Own">The body's collider that touches.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Normal">The unit direction from the body towards <paramref name="Other"/>.</param>
public readonly record struct Touch(Collider Own, Collider Other, Vector2 Normal);
