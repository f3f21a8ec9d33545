namespace Corvel.Platform;

/// <summary>A category of notifications that the player can switch off as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A local notification. It gets its id when it is scheduled.</summary>
public sealed class Notification
{
    public int? Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string Group { get; set; } = "";

    /// <summary>Local time; without one the notification is due at once.</summary>
    public DateTime? DeliveryTime { get; set; }

    public string SmallIcon { get; set; } = "";

    public string LargeIcon { get; set; } = "";

    public int? BadgeNumber { get; set; }
}

/// <summary>A notification that waits for its time.</summary>
public sealed record PendingNotification(Notification Notification)
{
    /// <summary>Whether it should come back after the player has opened the game.</summary>
    public bool Reschedule { get; set; }
}

/// <summary>Schedules local notifications.</summary>
public interface INotificationManager
{
    /// <summary>A notification came due while the game ran.</summary>
    event Action<PendingNotification>? Delivered;

    /// <summary>A notification came due while the game was closed.</summary>
    event Action<PendingNotification>? Expired;

    bool Initialized { get; }

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A blank notification, or null where none can be made.</summary>
    Notification? CreateNotification();

    PendingNotification Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Clears the notifications that were already shown.</summary>
    void DismissAll();
}
