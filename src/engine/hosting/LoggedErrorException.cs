namespace Corvel.Engine;

/// <summary>The game logged an error while it ran headless.</summary>
public sealed class LoggedErrorException(string message) : Exception(message);
