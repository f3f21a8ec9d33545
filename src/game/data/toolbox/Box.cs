namespace Corvel.Game;

/// <summary>An upright box in three dimensions.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max);
