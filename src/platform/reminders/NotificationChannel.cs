namespace Corvel.Platform;

/// <summary>A category of notifications that the player can switch off as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
