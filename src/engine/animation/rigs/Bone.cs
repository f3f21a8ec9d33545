namespace Corvel.Engine;

/// <summary>A pivot of the standing figure, in world units. Parents come before their children.</summary>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot);
