/*
 * Holds the schedule in memory and mirrors it to a JSON file. Initialize restores the stored
 * reminders and announces those already due as Expired, so handlers must be attached before it.
 * Scheduling and cancelling then only alter the list and mark it changed; Commit announces what is
 * due as Delivered and writes the file.
 */
using System.Text.Json;

namespace Corvel.Platform;

/// <summary>Keeps the schedule of reminders in the data folder. Nothing pops up on a desktop.</summary>
public sealed class RecordedNotifications(IStorage storage) : INotificationManager
{
    public const string FileName = "reminders.json";

    private readonly List<PendingNotification> pending = [];
    /// <summary>
    /// The highest id seen, restored ones included: after ids 3 and 7 the next is 8.
    /// </summary>
    private int lastId;
    private bool changed;

    public event Action<PendingNotification>? Delivered;

    public event Action<PendingNotification>? Expired;

    public bool Initialized { get; private set; }

    public IReadOnlyList<PendingNotification> Pending => pending;

    public void Initialize(IReadOnlyList<NotificationChannel> channels)
    {
        Initialized = true;
        // Stored reminders keep their ids. Adding them marks the schedule as changed, so the next
        // Commit rewrites the file.
        foreach (var earlier in ReadSchedule()) Schedule(earlier);
        AnnounceDue(Expired);
    }

    public Notification? CreateNotification() => Initialized ? new Notification() : null;

    public PendingNotification Schedule(Notification notification)
    {
        notification.Id ??= lastId + 1;
        lastId = Math.Max(lastId, notification.Id.Value);
        pending.Add(new PendingNotification(notification));
        changed = true;
        return pending[^1];
    }

    /// <summary>
    /// The |= operator always evaluates its right side, so the removal runs even when the schedule
    /// is already marked.
    /// </summary>
    public void Cancel(int id) => changed |= pending.RemoveAll(item => item.Notification.Id == id) > 0;

    public void CancelAll()
    {
        // Must come before Clear, after which the count is zero.
        changed |= pending.Count > 0;
        pending.Clear();
    }

    // Nothing was shown, so there is nothing to dismiss.
    public void DismissAll() { }

    /// <summary>Delivers what has come due and stores the schedule if it changed. Call it between ticks.</summary>
    public void Commit()
    {
        // Comes before the check because a delivery also changes the schedule.
        AnnounceDue(Delivered);
        if (!changed) return;
        changed = false;
        // Only the notification is stored, so Reschedule is false again after a restart.
        storage.Write(FileName, JsonSerializer.Serialize(pending.Select(item => item.Notification)));
    }

    private void AnnounceDue(Action<PendingNotification>? announce)
    {
        var now = WallClock.Now;
        for (var i = 0; i < pending.Count; i++)
        {
            var item = pending[i];
            // A comparison with null is false, so a reminder without a time is not skipped and
            // counts as due.
            if (item.Notification.DeliveryTime > now) continue;
            // Removed before the announcement, so a handler sees the list without it. Stepping
            // back keeps the next item from being missed: after removing index 0, i goes to -1 and
            // the loop returns to 0.
            pending.RemoveAt(i--);
            changed = true;
            announce?.Invoke(item);
        }
    }

    private IEnumerable<Notification> ReadSchedule()
    {
        try
        {
            // A missing file reads as an empty schedule, and null entries are dropped.
            return JsonSerializer.Deserialize<Notification?[]>(storage.Read(FileName) ?? "[]")?.OfType<Notification>() ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"Starting {FileName} afresh: {error.Message}");
            return [];
        }
    }
}
