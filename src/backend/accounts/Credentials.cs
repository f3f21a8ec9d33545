using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>A kind of secret that the backend hands out, and how long one is good for.</summary>
/// <param name="Kept">How many of this kind one owner keeps at most; a new one replaces the one that was used least lately.</param>
internal sealed record CredentialKind(string Name, TimeSpan Lifetime, int? Kept = null)
{
    /// <summary>Stands for a player.</summary>
    public static readonly CredentialKind Ticket = new("ticket", TimeSpan.FromHours(24));

    /// <summary>Stands for an account.</summary>
    public static readonly CredentialKind Token = new("token", TimeSpan.FromHours(12));

    /// <summary>Stands for a device that has signed in to an account; each sign-in with it keeps it for this long again.</summary>
    public static readonly CredentialKind Device = new("device token", TimeSpan.FromDays(365), Kept: 10);

    /// <summary>
    /// No other kind lives this long, so of an account's secrets, those that expire later than this from now are its device
    /// tokens. One in its last day goes uncounted, and is gone within the day.
    /// </summary>
    public static TimeSpan LongestOtherLifetime => Ticket.Lifetime > Token.Lifetime ? Ticket.Lifetime : Token.Lifetime;
}

/// <summary>Issues and checks tickets and tokens. Only their hashes are stored.</summary>
internal sealed class Credentials(Database database, TimeProvider time)
{
    private readonly Sweep sweep = new();

    /// <summary>Makes a new secret for <paramref name="owner"/>, inside the caller's transaction.</summary>
    public async Task<string> Issue(DbConnection connection, CredentialKind kind, string owner)
    {
        var now = time.GetUtcNow();
        if (sweep.IsDue(now.ToUnixTimeMilliseconds()))
            await connection.ExecuteAsync("DELETE FROM credentials WHERE expires <= @now", new { now = now.ToUnixTimeMilliseconds() });
        var secret = Secrets.NewSecret();
        await connection.ExecuteAsync(
            "INSERT INTO credentials (hash, owner, expires) VALUES (@hash, @owner, @expires)",
            new { hash = Secrets.Hash(kind.Name, secret), owner, expires = (now + kind.Lifetime).ToUnixTimeMilliseconds() });
        if (kind.Kept is { } kept)
        {
            // The one that expires first is the one whose last use lies furthest back.
            await connection.ExecuteAsync(
                """
                DELETE FROM credentials WHERE owner = @owner AND expires > @shortLived AND hash NOT IN (
                    SELECT hash FROM credentials WHERE owner = @owner AND expires > @shortLived ORDER BY expires DESC LIMIT @kept)
                """,
                new { owner, kept, shortLived = (now + CredentialKind.LongestOtherLifetime).ToUnixTimeMilliseconds() });
        }
        return secret;
    }

    /// <summary>Whether <paramref name="secret"/> is good and was issued to <paramref name="owner"/>.</summary>
    public async Task<bool> IsOwnedBy(CredentialKind kind, string secret, string owner) =>
        await database.Read(connection => connection.ExecuteScalarAsync<string>(
            "SELECT owner FROM credentials WHERE hash = @hash AND expires > @now",
            new { hash = Secrets.Hash(kind.Name, secret), now = time.GetUtcNow().ToUnixTimeMilliseconds() })) == owner;

    /// <summary>Keeps a good secret for its whole lifetime again, counted from now, inside the caller's transaction.</summary>
    public Task Renew(DbConnection connection, CredentialKind kind, string secret) => connection.ExecuteAsync(
        "UPDATE credentials SET expires = @expires WHERE hash = @hash",
        new { hash = Secrets.Hash(kind.Name, secret), expires = (time.GetUtcNow() + kind.Lifetime).ToUnixTimeMilliseconds() });

    /// <summary>The id that a secret was issued to; refuses one that is unknown or has expired.</summary>
    public async Task<string> OwnerOf(CredentialKind kind, string secret)
    {
        var owner = await database.Read(connection => connection.ExecuteScalarAsync<string>(
            "SELECT owner FROM credentials WHERE hash = @hash AND expires > @now",
            new { hash = Secrets.Hash(kind.Name, secret), now = time.GetUtcNow().ToUnixTimeMilliseconds() }));
        return owner ?? throw new BackendException(Refusal.BadCredential, $"The {kind.Name} is missing, wrong or expired.");
    }
}
