/*
 * Show stores a notification together with its console, and Cancel later hands the one to the
 * other.
 */
using Corvel.Platform;

namespace Extend;

/// <summary>Remembers one scheduled notification, so that it can be cancelled.</summary>
public class PendingNotificationItem : Component
{
    private PendingNotification? pendingNotification;
    private NotificationConsole? console;

    public virtual void Show(PendingNotification notificationToDisplay, NotificationConsole containingConsole) =>
        (pendingNotification, console) = (notificationToDisplay, containingConsole);

    /// <summary>
    /// Before Show has run, the console is null and this does nothing.
    /// </summary>
    public virtual void Cancel() => console?.CancelPendingNotificationItem(pendingNotification!);
}
