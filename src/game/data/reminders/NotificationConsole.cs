/*
 * Schedules a run of reminders that starts over whenever the player returns, so that they come due
 * only after an absence. OnStart registers the channels with the manager and then calls Restart,
 * which clears the old reminders and lets UpdateDeliveryTime send a new set. While the component
 * is enabled, regaining focus calls Restart again.
 */
using Corvel.Game;
using Corvel.Platform;

namespace Extend;

/// <summary>Keeps a reminder scheduled for each of the next 60 days, counted from when the player last had the game in front.</summary>
public sealed class NotificationConsole : Component
{
    public const int COUNT_RELAY = 60;
    public const string CHANNEL_ID = "notification_chanel";

    public string title = Config.Reminder.Title;
    public string message = Config.Reminder.Message;
    public INotificationManager manager = PlatformServices.Current.Notifications;

    /// <summary>Spaces the reminders by <see cref="minute"/> instead of by <see cref="day"/>.</summary>
    public bool isDebug = Config.Reminder.IsDebug;

    public int day = Config.Reminder.Days;
    public int minute = Config.Reminder.Minutes;

    private readonly DateTime[] _dateTimes = new DateTime[COUNT_RELAY];

    /// <summary>Returns the id, -1 if the notification has none, or 0 if none could be made. The message is its title.</summary>
    public int SendNotification(
        string message, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string smallIcon = "", string largeIcon = "")
    {
        // Without a notification object nothing is scheduled, and the caller gets 0.
        if (manager.CreateNotification() is not { } notification) return 0;
        notification.Title = message;
        notification.Body = body;
        notification.Group = string.IsNullOrEmpty(channelId) ? CHANNEL_ID : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        // A null badge number keeps the one that the new notification came with.
        notification.BadgeNumber = badgeNumber ?? notification.BadgeNumber;
        manager.Schedule(notification).Reschedule = reschedule;
        return notification.Id ?? -1;
    }

    public void CancelPendingNotificationItem(PendingNotification itemToCancel)
    {
        // A notification without an id cannot be addressed, so it is left alone.
        if (itemToCancel.Notification.Id is { } id) CancelPendingNotificationItem(id);
    }

    public void CancelPendingNotificationItem(int id) => manager.Cancel(id);

    protected override void OnStart()
    {
        // One channel per reminder, with ids ending in 0 to 59; UpdateDeliveryTime builds the same
        // ids, so the two must change together.
        manager.Initialize([.. Enumerable.Range(0, COUNT_RELAY).Select(
            i => new NotificationChannel(CHANNEL_ID + i, $"Notification Channel {i}", $"Come back to me please! {i}"))]);
        Restart();
    }

    protected override void OnEnable() => World.Current.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => World.Current.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool focused)
    {
        // Focus can change before OnStart has initialised the manager; OnStart then does the
        // scheduling itself.
        if (focused && manager.Initialized) Restart();
    }

    private void Restart()
    {
        // Without this, every return to the game would add another 60 reminders to those still
        // waiting.
        manager.CancelAll();
        manager.DismissAll();
        UpdateDeliveryTime();
    }

    private void UpdateDeliveryTime()
    {
        var now = WallClock.Now;
        // Drops the fraction of a second: 10:15:30.7 becomes 10:15:30.
        var wholeSecond = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        var interval = isDebug ? TimeSpan.FromMinutes(minute) : TimeSpan.FromDays(day);
        for (var i = 0; i < COUNT_RELAY; i++)
        {
            // The first reminder lies one whole interval ahead, not at once: with a day of 1,
            // index 0 is due tomorrow and index 59 in 60 days.
            _dateTimes[i] = wholeSecond + (i + 1) * interval;
            SendNotification(title, message, _dateTimes[i], null, false, CHANNEL_ID + i, "icon_0", "icon_1");
        }
    }
}
