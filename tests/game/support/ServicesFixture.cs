namespace Corvel.Game.Tests;

/// <summary>For tests of the saved state and the app's services: the game, launched in memory as far as its start scene.</summary>
public abstract class ServicesFixture : IDisposable
{
    protected MemoryStorage Storage { get; } = new();

    protected HeadlessHost Host { get; private set; } = null!;

    protected static DataController Records => DataController.instance;

    /// <summary>What the next launch fetches; null makes the fetch fail.</summary>
    protected Dictionary<string, string>? Remote { get; set; } = [];

    public void Dispose()
    {
        Host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches on this test's storage, ending the game before. <paramref name="prepare"/> runs before any scene loads.</summary>
    protected void Launch(GameOptions? options = null, Action<PlatformServices>? prepare = null, int ticks = 2)
    {
        Host?.Dispose();
        Host = GameApp.LaunchHeadless((options ?? new GameOptions()) with { Storage = Storage });
        var services = PlatformServices.Current;
        services.RemoteConfig = new RemoteConfig(Fetch, Storage, services.Device);
        prepare?.Invoke(services);
        Host.Tick(ticks);
    }

    /// <summary>The lines of a log in the storage, without their times.</summary>
    protected string[] Logged(string file) =>
        [.. (Storage.Read(file) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', 2)[1])];

    private Task<IReadOnlyDictionary<string, string>> Fetch() =>
        Task.FromResult<IReadOnlyDictionary<string, string>>(Remote ?? throw new HttpRequestException("The server is down."));
}
