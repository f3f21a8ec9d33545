using System.Net;
using System.Net.Sockets;
using Dapper;
using IPNetwork = System.Net.IPNetwork;

namespace Corvel.Backend;

/// <summary>A player whose ticket has been checked. Only <see cref="Logins"/> makes one, so holding one is the right to act.</summary>
public sealed class Player
{
    internal Player(string id) => Id = id;

    public string Id { get; }
}

/// <summary>Turns a device's id or an account's token into a player and a ticket, creating the player the first time.</summary>
public sealed class Logins
{
    private readonly Database database;
    private readonly Credentials credentials;
    private readonly Allowances allowances;
    private readonly Allowance[] newPlayers;
    private readonly Allowance newPlayersOfNetwork;

    internal Logins(Database database, Credentials credentials, Allowances allowances, BackendLimits limits)
    {
        (this.database, this.credentials, this.allowances) = (database, credentials, allowances);
        newPlayers =
        [
            Allowance.Minute("new players", limits.NewPlayersPerMinute, Spent.NewPlayers),
            Allowance.Day("new players", limits.NewPlayersPerDay, Spent.NewPlayers),
        ];
        newPlayersOfNetwork = Allowance.Day("new players of a network", limits.NewPlayersPerNetworkPerDay, Spent.NewPlayers);
    }

    /// <param name="address">Where the login comes from, as the caller knows it; a new player counts against its allowance.</param>
    public Task<LoginResult> WithCustomId(string customId, string address)
    {
        Limits.RequireLine(customId, Limits.SecretLength, "The custom id");
        return LogIn(Secrets.Hash("device", customId), address);
    }

    /// <param name="address">As for <see cref="WithCustomId"/>.</param>
    public async Task<LoginResult> WithToken(string token, string address) =>
        await LogIn(Secrets.Hash("account", await credentials.OwnerOf(CredentialKind.Token, token)), address);

    /// <summary>The player that a ticket was issued to.</summary>
    public async Task<Player> Authenticate(string ticket) => new(await credentials.OwnerOf(CredentialKind.Ticket, ticket));

    private Task<LoginResult> LogIn(string loginHash, string address) => database.Write(async connection =>
    {
        var created = await connection.ExecuteScalarAsync<string>(
            "INSERT INTO players (id, login_hash) VALUES (@id, @loginHash) ON CONFLICT (login_hash) DO NOTHING RETURNING id",
            new { id = Secrets.NewId(), loginHash });
        // A refusal undoes the new player with the rest of the change.
        if (created is not null)
        {
            foreach (var allowance in newPlayers) await allowances.Use(connection, allowance, address);
            if (SiteOf(address) is { } site) await allowances.Use(connection, newPlayersOfNetwork, site);
        }
        var playerId = created ?? await connection.QuerySingleAsync<string>("SELECT id FROM players WHERE login_hash = @loginHash", new { loginHash });
        return new LoginResult(playerId, await credentials.Issue(connection, CredentialKind.Ticket, playerId));
    });

    /// <summary>The /48 around an IPv6 /64 as the server names a client, or null for any other address.</summary>
    private static string? SiteOf(string address)
    {
        if (!IPNetwork.TryParse(address, out var network) || network.PrefixLength != 64
            || network.BaseAddress.AddressFamily != AddressFamily.InterNetworkV6) return null;
        var bytes = network.BaseAddress.GetAddressBytes();
        bytes.AsSpan(6).Clear();
        return $"{new IPAddress(bytes)}/48";
    }
}
