/*
 * Holds a logged-in player's ticket and adds it to requests, so callers work with a session and
 * not with the secret. Each method hands a lambda to the client's Send, which queues it behind the
 * client's earlier requests and limits its time. Calls that return no data go through Change
 * first.
 */
using Corvel.Backend;

namespace Corvel.Platform;

/// <summary>The requests of one logged-in player. The ticket stays in here, and in memory only.</summary>
public sealed class BackendSession
{
    private readonly BackendClient client;
    private readonly string ticket;

    internal BackendSession(BackendClient client, LoginResult login) =>
        (this.client, PlayerId, ticket) = (client, login.PlayerId, login.Ticket);

    public string PlayerId { get; }

    public Task<PlayerProfile> GetProfile() => client.Send(backend => backend.GetProfile(ticket));

    public Task<Acknowledgement> SetDisplayName(string displayName) => Change(backend => backend.SetDisplayName(ticket, displayName));

    public Task<Acknowledgement> SetStatistic(string name, int value) => Change(backend => backend.SetStatistic(ticket, name, value));

    public Task<Leaderboard> GetLeaderboard(string name, int start, int count) =>
        client.Send(backend => backend.GetLeaderboard(ticket, name, start, count));

    public Task<PlayerData> GetPlayerData(string playerId) => client.Send(backend => backend.GetPlayerData(ticket, playerId));

    /// <summary>
    /// Always patches the session's own player, whereas GetPlayerData takes the id to read from its
    /// caller.
    /// </summary>
    public Task<PlayerData> PatchPlayerData(IReadOnlyDictionary<string, string> fields) =>
        client.Send(backend => backend.PatchPlayerData(ticket, PlayerId, fields));

    /// <summary>
    /// Send needs a result, but these backend calls return a plain Task, so an empty
    /// Acknowledgement is made once the change has completed. If the change fails, the await throws
    /// and none is made.
    /// </summary>
    private Task<Acknowledgement> Change(Func<IBackend, Task> change) => client.Send(async backend =>
    {
        await change(backend);
        return new Acknowledgement();
    });
}
