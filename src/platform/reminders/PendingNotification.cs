namespace Corvel.Platform;

/// <summary>A notification that waits for its time.</summary>
public sealed record PendingNotification(Notification Notification)
{
    /// <summary>Whether it should come back after the player has opened the game.</summary>
    public bool Reschedule { get; set; }
}
