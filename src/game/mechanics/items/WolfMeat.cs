namespace Corvel.Game;

/// <summary>Marks a piece of meat.</summary>
public sealed class WolfMeat : Component;
