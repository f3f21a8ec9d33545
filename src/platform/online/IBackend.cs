using Corvel.Backend;

namespace Corvel.Platform;

/// <summary>
/// A way to the backend. Any call may block, so the game goes through <see cref="BackendClient"/>.
/// Every failure, an unreachable backend included, is a <see cref="BackendException"/>.
/// </summary>
public interface IBackend : IDisposable
{
    /// <summary>A request that has no answer in this time fails.</summary>
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    Task<IReadOnlyDictionary<string, string>> GetConfig();

    Task<LoginResult> LoginWithCustomId(string customId);

    /// <param name="deviceToken">The device token that an earlier sign-in to this name gave, or null.</param>
    Task<SignInResult> SignIn(string name, string password, string? deviceToken = null);

    Task<LoginResult> LoginWithToken(string token);

    Task<PlayerProfile> GetProfile(string ticket);

    Task SetDisplayName(string ticket, string displayName);

    Task SetStatistic(string ticket, string name, int value);

    Task<Leaderboard> GetLeaderboard(string ticket, string name, int start, int count);

    Task<PlayerData> GetPlayerData(string ticket, string playerId);

    Task<PlayerData> PatchPlayerData(string ticket, string playerId, IReadOnlyDictionary<string, string> fields);
}
