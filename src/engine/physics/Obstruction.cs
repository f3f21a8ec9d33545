namespace Corvel.Engine;

/// <summary>What a body would run into if it slid on.</summary>
/// <param name="Own">The body's collider that would meet it.</param>
/// <param name="Other">What it would meet.</param>
/// <param name="Distance">How far the body can slide before they meet; 0 if they touch already, and less if a kinematic body is set to come closer still.</param>
/// <param name="Normal">The unit direction from the body towards <paramref name="Other"/> where they meet.</param>
public readonly record struct Obstruction(Collider Own, Collider Other, float Distance, Vector2 Normal);
