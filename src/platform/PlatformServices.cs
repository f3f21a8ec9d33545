namespace Corvel.Platform;

/// <summary>Everything that the game asks of the world outside it, in the forms that work on a desktop. Tests may swap them.</summary>
public sealed class PlatformServices : IDisposable
{
    private readonly Preferences preferences;
    private readonly RecordedNotifications notifications;

    /// <param name="report">Hears of a damaged save.</param>
    public PlatformServices(
        IStorage storage, DeviceKind device, RemoteValuesSource remoteValues, Action<Uri> browser, Action<string> report)
    {
        Storage = storage;
        Device = new Device(device, storage);
        Preferences = preferences = new Preferences(storage, report);
        Notifications = notifications = new RecordedNotifications(storage);
        RemoteConfig = new RemoteConfig(remoteValues, storage, Device);
        Analytics = new RecordedAnalytics(storage);
        Attribution = new RecordedAttribution(storage);
        Haptics = new RecordedHaptics(storage, device);
        Links = new Links(browser);
        FirstAdNetwork = new PlaceholderAdNetwork("first", Device);
        SecondAdNetwork = new PlaceholderAdNetwork("second", Device);
    }

    public static PlatformServices Current => World.Require<PlatformServices>();

    public IStorage Storage { get; }

    public Device Device { get; }

    public IPreferences Preferences { get; }

    public INotificationManager Notifications { get; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IAnalytics Analytics { get; set; }

    public IAttribution Attribution { get; set; }

    public IHaptics Haptics { get; set; }

    public ILinks Links { get; set; }

    /// <summary>Null where no store offers a rating dialog, as on a desktop.</summary>
    public IStoreReview? Review { get; set; }

    public IAdNetwork FirstAdNetwork { get; set; }

    public IAdNetwork SecondAdNetwork { get; set; }

    /// <summary>Sends what was written since the last call on its way to the storage.</summary>
    public void Commit()
    {
        preferences.Commit();
        notifications.Commit();
    }

    public void Dispose()
    {
        preferences.Close();
        notifications.Commit();
    }
}
