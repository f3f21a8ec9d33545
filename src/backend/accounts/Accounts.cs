using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>
/// Accounts with a name and a password, which let a player reach one backup from any device. Wrong passwords are counted
/// for each name and client address apart, so a stranger who guesses slows only his own guesses and not the owner's.
/// </summary>
public sealed class Accounts
{
    /// <summary>This many wrong passwords in a row from one address lock the name there, and each further one doubles the wait.</summary>
    public const int FailuresBeforeLock = 5;

    private const double FirstLockSeconds = 2;
    private const double LongestLockSeconds = 300;

    /// <summary>A count of wrong passwords is forgotten after a day with none.</summary>
    private const long FailureMemoryMilliseconds = 24 * 60 * 60 * 1000;

    private readonly Database database;
    private readonly Credentials credentials;
    private readonly TimeProvider time;
    private readonly int passwordIterations;
    private readonly Sweep sweep = new();

    internal Accounts(Database database, Credentials credentials, TimeProvider time, int passwordIterations) =>
        (this.database, this.credentials, this.time, this.passwordIterations) = (database, credentials, time, passwordIterations);

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Signs in, creating the account on the first use of its name. Names ignore case and surrounding spaces.</summary>
    /// <param name="address">Where the attempt comes from, as the caller knows it.</param>
    public async Task<SignInResult> SignIn(string name, string password, string address)
    {
        Limits.RequireLine(name, Limits.NameLength, "The name");
        Limits.RequireLine(password, Limits.SecretLength, "The password");
        var attempt = new Attempt(name.Trim().ToLowerInvariant(), address, Now);

        if (await database.Read(connection => LockedUntil(connection, attempt)) > attempt.Now)
            throw Locked();

        // Hashing is slow by design, so it is kept out of the transactions.
        var account = await database.Read(connection => Find(connection, attempt.Name));
        var newHash = account is null ? await PasswordHash.Create(password, passwordIterations) : null;
        account ??= await database.Write(connection => Create(connection, attempt.Name, newHash!));
        var matches = account.PasswordHash == newHash || await PasswordHash.Matches(account.PasswordHash, password);

        attempt = attempt with { Now = Now };
        var token = await database.Write(connection => matches ? Succeed(connection, attempt, account.Id) : Fail(connection, attempt));
        return token is null
            ? throw new BackendException(Refusal.BadCredential, "The password is wrong.")
            : new SignInResult(account.Id, token);
    }

    private static BackendException Locked() => new(Refusal.TooManyAttempts, "Too many wrong passwords. Wait a little.");

    private static Task<long?> LockedUntil(DbConnection connection, Attempt attempt) => connection.ExecuteScalarAsync<long?>(
        "SELECT locked_until FROM sign_in_failures WHERE name = @Name AND address = @Address", attempt);

    private static Task<Account?> Find(DbConnection connection, string name) => connection.QuerySingleOrDefaultAsync<Account>(
        "SELECT id AS Id, password_hash AS PasswordHash FROM accounts WHERE name = @name", new { name });

    /// <summary>Gives the account that holds the name afterwards, which is someone else's if they were quicker.</summary>
    private static async Task<Account> Create(DbConnection connection, string name, string hash)
    {
        await connection.ExecuteAsync(
            "INSERT INTO accounts (id, name, password_hash) VALUES (@id, @name, @hash) ON CONFLICT (name) DO NOTHING",
            new { id = Secrets.NewId(), name, hash });
        return (await Find(connection, name))!;
    }

    /// <summary>Starts the address's count afresh and gives a token, unless a lock began while the password was checked.</summary>
    private async Task<string?> Succeed(DbConnection connection, Attempt attempt, string id)
    {
        // The lock is tested again in each change, so guesses sent all at once learn no more than guesses sent in turn.
        var lockedUntil = await connection.ExecuteScalarAsync<long?>(
            "DELETE FROM sign_in_failures WHERE name = @Name AND address = @Address RETURNING locked_until", attempt);
        return lockedUntil > attempt.Now ? throw Locked() : await credentials.Issue(connection, CredentialKind.Token, id);
    }

    /// <summary>Counts a wrong password, and locks the name at the address from the fifth in a row on.</summary>
    private async Task<string?> Fail(DbConnection connection, Attempt attempt)
    {
        if (sweep.IsDue(attempt.Now))
        {
            await connection.ExecuteAsync(
                "DELETE FROM sign_in_failures WHERE last_failure < @forgotten", new { forgotten = attempt.Now - FailureMemoryMilliseconds });
        }

        var failures = await connection.ExecuteScalarAsync<int?>(
            """
            INSERT INTO sign_in_failures (name, address, failures, locked_until, last_failure) VALUES (@Name, @Address, 1, 0, @Now)
            ON CONFLICT (name, address) DO UPDATE SET failures = sign_in_failures.failures + 1, last_failure = @Now
            WHERE sign_in_failures.locked_until <= @Now
            RETURNING failures
            """,
            attempt) ?? throw Locked();
        if (failures >= FailuresBeforeLock)
        {
            var seconds = Math.Min(FirstLockSeconds * Math.Pow(2, failures - FailuresBeforeLock), LongestLockSeconds);
            await connection.ExecuteAsync(
                "UPDATE sign_in_failures SET locked_until = @until WHERE name = @Name AND address = @Address",
                new { attempt.Name, attempt.Address, until = attempt.Now + (long)(seconds * 1000) });
        }
        return null;
    }

    /// <summary>A sign-in: the name as stored, the client's address, and the time in Unix milliseconds.</summary>
    private sealed record Attempt(string Name, string Address, long Now);

    private sealed record Account(string Id, string PasswordHash);
}
