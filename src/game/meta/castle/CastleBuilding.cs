namespace Corvel.Game;

/// <summary>A building of a map: where it stands, in world units from the map's middle, and how it looks at one to five stars.</summary>
public sealed record CastleBuilding(string Name, Vector2 Position, Sprite[] Looks);
