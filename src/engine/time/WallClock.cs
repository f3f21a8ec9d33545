namespace Corvel.Engine;

/// <summary>The date and time of day, as the host hands them in.</summary>
public static class WallClock
{
    public static DateTime Now
    {
        get
        {
            var settings = World.Current.Settings;
            return settings.Now?.Invoke() ?? settings.StartDate.AddSeconds(Clock.Elapsed(unscaled: true));
        }
    }

    public static DateTime UtcNow => Now.ToUniversalTime();
}
