namespace Corvel.Platform;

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
