using System.Data.Common;
using Corvel.Backend;

namespace Corvel.Platform;

/// <summary>The built-in backend. Its database is opened by the first request that needs it, so launching the game does not.</summary>
public sealed class InProcessBackend(Func<GameBackend> open, string configPath) : IBackend
{
    private const string FileName = "backend.db";

    /// <summary>Stands for the one client of the built-in backend, the game on this computer, where wrong passwords are counted.</summary>
    private const string ClientAddress = "this computer";

    private readonly Lock gate = new();
    private GameBackend? opened;
    private bool isDisposed;

    /// <summary>A backend that keeps its records in the game's data folder.</summary>
    public static InProcessBackend InFolder(string dataFolder) => Over(() => Database.Open(Path.Combine(dataFolder, FileName)));

    /// <summary>A backend whose records last as long as it does.</summary>
    public static InProcessBackend InMemory() => Over(Database.OpenInMemory);

    private GameBackend Backend
    {
        get
        {
            lock (gate)
            {
                return isDisposed ? throw new BackendException(Refusal.Unavailable, "The game is closing.") : opened ??= open();
            }
        }
    }

    public Task<IReadOnlyDictionary<string, string>> GetConfig() =>
        Guard(() => Task.FromResult(new RemoteValues(configPath, warn: _ => { }).Get()));

    public Task<LoginResult> LoginWithCustomId(string customId) => Guard(() => Backend.Logins.WithCustomId(customId, ClientAddress));

    public Task<SignInResult> SignIn(string name, string password, string? deviceToken) =>
        Guard(() => Backend.Accounts.SignIn(name, password, ClientAddress, deviceToken));

    public Task<LoginResult> LoginWithToken(string token) => Guard(() => Backend.Logins.WithToken(token, ClientAddress));

    public Task<PlayerProfile> GetProfile(string ticket) => As(ticket, player => Backend.Profiles.Get(player));

    public Task SetDisplayName(string ticket, string displayName) =>
        As(ticket, player => Backend.Profiles.SetDisplayName(player, displayName));

    public Task SetStatistic(string ticket, string name, int value) => As(ticket, player => Backend.Rankings.Submit(player, name, value));

    public Task<Leaderboard> GetLeaderboard(string ticket, string name, int start, int count) =>
        As(ticket, _ => Backend.Rankings.Page(name, start, count));

    public Task<PlayerData> GetPlayerData(string ticket, string playerId) =>
        As(ticket, player => Backend.PlayerFields.Get(player, playerId));

    public Task<PlayerData> PatchPlayerData(string ticket, string playerId, IReadOnlyDictionary<string, string> fields) =>
        As(ticket, player => Backend.PlayerFields.Patch(player, playerId, fields));

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            opened?.Dispose();
            opened = null;
        }
    }

    /// <summary>It has one client, so the limits that keep clients from starving one another have nothing to do.</summary>
    private static InProcessBackend Over(Func<Database> database) =>
        new(() => new GameBackend(database(), TimeProvider.System, limits: BackendLimits.None), RemoteValues.DefaultPath);

    private Task<T> As<T>(string ticket, Func<Player, Task<T>> request) =>
        Guard(async () => await request(await Backend.Logins.Authenticate(ticket)));

    private Task As(string ticket, Func<Player, Task> request) => As(ticket, async player =>
    {
        await request(player);
        return player;
    });

    /// <summary>A damaged file or a full disk is, to the game, a backend that does not answer.</summary>
    private static async Task<T> Guard<T>(Func<Task<T>> request)
    {
        try
        {
            return await request();
        }
        catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new BackendException(Refusal.Unavailable, error.Message, error);
        }
    }
}
