using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>Accounts with a name and a password, which let a player reach one backup from any device.</summary>
public sealed class Accounts
{
    /// <summary>This many wrong passwords in a row lock the account, and each further one doubles the wait.</summary>
    public const int FailuresBeforeLock = 5;

    private const double FirstLockSeconds = 2;
    private const double LongestLockSeconds = 300;

    private readonly Database database;
    private readonly Credentials credentials;
    private readonly TimeProvider time;
    private readonly int passwordIterations;

    internal Accounts(Database database, Credentials credentials, TimeProvider time, int passwordIterations) =>
        (this.database, this.credentials, this.time, this.passwordIterations) = (database, credentials, time, passwordIterations);

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Signs in, creating the account on the first use of its name. Names ignore case and surrounding spaces.</summary>
    public async Task<SignInResult> SignIn(string name, string password)
    {
        Limits.RequireLine(name, Limits.NameLength, "The name");
        Limits.RequireLine(password, Limits.SecretLength, "The password");
        name = name.Trim().ToLowerInvariant();

        var account = await database.Read(connection => Find(connection, name));
        if (account?.LockedUntil > Now)
            throw Locked();

        // Hashing is slow by design, so it is kept out of the transactions.
        var newHash = account is null ? await PasswordHash.Create(password, passwordIterations) : null;
        account ??= await database.Write(connection => Create(connection, name, newHash!));
        var matches = account.PasswordHash == newHash || await PasswordHash.Matches(account.PasswordHash, password);

        var token = await database.Write(connection => RecordAttempt(connection, account.Id, matches));
        return token is null
            ? throw new BackendException(Refusal.BadCredential, "The password is wrong.")
            : new SignInResult(account.Id, token);
    }

    private static BackendException Locked() => new(Refusal.TooManyAttempts, "Too many wrong passwords. Wait a little.");

    private static Task<Account?> Find(DbConnection connection, string name) => connection.QuerySingleOrDefaultAsync<Account>(
        "SELECT id AS Id, password_hash AS PasswordHash, locked_until AS LockedUntil FROM accounts WHERE name = @name", new { name });

    /// <summary>Gives the account that holds the name afterwards, which is someone else's if they were quicker.</summary>
    private static async Task<Account> Create(DbConnection connection, string name, string hash)
    {
        await connection.ExecuteAsync(
            "INSERT INTO accounts (id, name, password_hash) VALUES (@id, @name, @hash) ON CONFLICT (name) DO NOTHING",
            new { id = Secrets.NewId(), name, hash });
        return (await Find(connection, name))!;
    }

    /// <summary>Counts a wrong password, or gives a token for the right one.</summary>
    private async Task<string?> RecordAttempt(DbConnection connection, string id, bool matches)
    {
        // The lock is tested again here, so guesses sent all at once learn no more than guesses sent in turn.
        var failures = await connection.ExecuteScalarAsync<int?>(
            """
            UPDATE accounts SET failures = CASE WHEN @matches THEN 0 ELSE failures + 1 END
            WHERE id = @id AND locked_until <= @Now RETURNING failures
            """,
            new { id, matches, Now }) ?? throw Locked();
        if (matches)
            return await credentials.Issue(connection, CredentialKind.Token, id);

        if (failures >= FailuresBeforeLock)
        {
            var seconds = Math.Min(FirstLockSeconds * Math.Pow(2, failures - FailuresBeforeLock), LongestLockSeconds);
            await connection.ExecuteAsync(
                "UPDATE accounts SET locked_until = @until WHERE id = @id", new { id, until = Now + (long)(seconds * 1000) });
        }
        return null;
    }

    private sealed record Account(string Id, string PasswordHash, long LockedUntil);
}
