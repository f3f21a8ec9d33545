namespace Corvel.Game;

/// <summary>Names the particle that a child collider belongs to.</summary>
public sealed class ChildUnit(Unit unit) : Component
{
    public readonly Unit myUnit = unit;
}
