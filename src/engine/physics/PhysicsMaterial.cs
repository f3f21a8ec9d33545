namespace Corvel.Engine;

/// <summary>
/// How a surface grips and rebounds.
/// Two surfaces grip by the geometric mean of their frictions and rebound as the bouncier does.
/// </summary>
public sealed record PhysicsMaterial(float Friction, float Bounce = 0)
{
    public static PhysicsMaterial Default { get; } = new(0.4f);
}
