/*
 * Checks that a launch schedules sixty daily reminders, the first a day ahead, and that returning
 * to the game schedules them anew.
 */
namespace Corvel.Game.Tests;

/// <summary>The notifications that call the player back.</summary>
public sealed class ReminderTests : ServicesFixture
{
    [Fact]
    public void Sixty_reminders_count_from_when_the_game_was_last_in_front()
    {
        // The 700 milliseconds are dropped from the delivery times, so the first falls at 20:15:42
        // the next day.
        Launch(new GameOptions { Now = new DateTime(2027, 3, 1, 20, 15, 42, 700) });
        var pending = ((RecordedNotifications)PlatformServices.Current.Notifications).Pending;
        var first = new DateTime(2027, 3, 2, 20, 15, 42);
        Assert.Equal(
            Enumerable.Range(0, 60).Select(day => ((DateTime?)first.AddDays(day), $"notification_chanel{day}")),
            pending.Select(item => (item.Notification.DeliveryTime, item.Notification.Group)));

        Host.Wait(1);
        Host.World.NotifyFocus(false);
        // Losing focus leaves the schedule as it was.
        Assert.Equal(42, pending[0].Notification.DeliveryTime!.Value.Second);
        Host.World.NotifyFocus(true);
        // A second later the clock reads 43.7, which is cut to 43. The count of 60 shows that the
        // old reminders were replaced, not added to.
        Assert.Equal((60, 43), (pending.Count, pending[0].Notification.DeliveryTime!.Value.Second));
    }
}
