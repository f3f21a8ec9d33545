namespace Corvel.Driver;

/// <summary>The game did not let a player do, or did not show, what was asked of it.</summary>
public sealed class PlayException(string message) : Exception(message);
