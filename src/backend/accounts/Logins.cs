using Dapper;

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

    internal Logins(Database database, Credentials credentials) => (this.database, this.credentials) = (database, credentials);

    public Task<LoginResult> WithCustomId(string customId)
    {
        Limits.RequireLine(customId, Limits.SecretLength, "The custom id");
        return LogIn(Secrets.Hash("device", customId));
    }

    public async Task<LoginResult> WithToken(string token) =>
        await LogIn(Secrets.Hash("account", await credentials.OwnerOf(CredentialKind.Token, token)));

    /// <summary>The player that a ticket was issued to.</summary>
    public async Task<Player> Authenticate(string ticket) => new(await credentials.OwnerOf(CredentialKind.Ticket, ticket));

    private Task<LoginResult> LogIn(string loginHash) => database.Write(async connection =>
    {
        var playerId = await connection.QuerySingleAsync<string>(
            """
            INSERT INTO players (id, login_hash) VALUES (@id, @loginHash) ON CONFLICT (login_hash) DO NOTHING;
            SELECT id FROM players WHERE login_hash = @loginHash
            """,
            new { id = Secrets.NewId(), loginHash });
        return new LoginResult(playerId, await credentials.Issue(connection, CredentialKind.Ticket, playerId));
    });
}
