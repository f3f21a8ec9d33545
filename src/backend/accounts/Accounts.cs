using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>
/// Accounts with a name and a password, which let a player reach one backup from any device. Wrong passwords are counted
/// for each name and client address apart, so a stranger who guesses slows only his own guesses and not the owner's; and
/// for each name from all addresses together, which caps guessing spread over many. A device that has signed in to the name
/// before shows its device token and is counted apart from both, so no stranger can lock the owner out of it.
/// </summary>
public sealed class Accounts
{
    /// <summary>This many wrong passwords in a row from one address lock the name there, and each further one doubles the wait.</summary>
    public const int FailuresBeforeLock = 5;

    /// <summary>The shortest password that a new account takes. Older accounts keep the passwords they were made with.</summary>
    public const int MinimumPasswordLength = 8;

    private const double FirstLockSeconds = 2;
    private const double LongestLockSeconds = 300;

    /// <summary>A count of wrong passwords is forgotten after a day with none.</summary>
    private const long FailureMemoryMilliseconds = 24 * 60 * 60 * 1000;

    private readonly Database database;
    private readonly Credentials credentials;
    private readonly Allowances allowances;
    private readonly Allowance[] newAccounts;
    private readonly Allowance guesses;
    private readonly TimeProvider time;
    private readonly int passwordIterations;
    private readonly Sweep sweep = new();

    internal Accounts(
        Database database, Credentials credentials, Allowances allowances, BackendLimits limits, TimeProvider time, int passwordIterations)
    {
        (this.database, this.credentials, this.allowances, this.time, this.passwordIterations) =
            (database, credentials, allowances, time, passwordIterations);
        newAccounts =
        [
            Allowance.Minute("new accounts", limits.NewAccountsPerMinute, Spent.NewAccounts),
            Allowance.Day("new accounts", limits.NewAccountsPerDay, Spent.NewAccounts),
        ];
        guesses = Allowance.Hour("wrong passwords", limits.WrongPasswordsPerHour, Spent.WrongPasswordsForName);
    }

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Signs in, creating the account on the first use of its name. Names ignore case and surrounding spaces.</summary>
    /// <param name="address">Where the attempt comes from, as the caller knows it.</param>
    /// <param name="deviceToken">What an earlier sign-in to this name gave the device, if it has one.</param>
    public async Task<SignInResult> SignIn(string name, string password, string address, string? deviceToken = null)
    {
        Limits.RequireLine(name, Limits.NameLength, "The name");
        Limits.RequireLine(password, Limits.SecretLength, "The password");
        Limits.Require(deviceToken is null || deviceToken.Length <= Limits.SecretLength, "The device token is too long.");
        name = name.Trim().ToLowerInvariant();

        // Hashing is slow by design, so it is kept out of the transactions, and nothing is hashed for a request that is refused.
        var account = await database.Read(connection => Find(connection, name));
        var knownDevice = account is not null && deviceToken is { Length: > 0 }
            && await credentials.IsOwnedBy(CredentialKind.Device, deviceToken, account.Id);
        var attempt = new Attempt(name, knownDevice ? $"device {Secrets.Hash("device token", deviceToken!)}" : address, Now, knownDevice);
        if (await database.Read(connection => LockedUntil(connection, attempt)) is { } until && until > attempt.Now)
            throw Locked(attempt, until);

        // A guess from a stranger is counted before it is hashed, so guesses sent all at once cannot pass the cap between them.
        // It is given back unless it turns out to be a wrong password.
        var guess = knownDevice ? null : await database.Write(connection => allowances.Use(connection, guesses, name));
        var wasWrong = false;
        try
        {
            string? newHash = null;
            if (account is null)
            {
                Limits.Require(password.Length >= MinimumPasswordLength, $"A new password must have at least {MinimumPasswordLength} characters.");
                await Require(address, newAccounts);
                newHash = await PasswordHash.Create(password, passwordIterations);
                account = await database.Write(connection => Create(connection, name, newHash, address));
            }
            var matches = account.PasswordHash == newHash || await PasswordHash.Matches(account.PasswordHash, password, isAhead: knownDevice);

            attempt = attempt with { Now = Now };
            var answer = await database.Write(connection =>
                matches ? Succeed(connection, attempt, account.Id, knownDevice ? deviceToken : null) : Fail(connection, attempt));
            wasWrong = answer is null;
            return answer ?? throw new BackendException(Refusal.BadCredential, "The password is wrong.");
        }
        finally
        {
            if (guess is not null && !wasWrong) await database.Write(async connection => await allowances.GiveBack(connection, guess) > 0);
        }
    }

    private Task Require(string subject, params Allowance[] spent) => database.Read(async connection =>
    {
        foreach (var allowance in spent) await allowances.Require(connection, allowance, subject);
        return spent;
    });

    private static BackendException Locked(Attempt attempt, long? until = null) =>
        new(Refusal.TooManyAttempts, "Too many wrong passwords. Wait a little.")
        {
            RetryAfter = until is { } end ? TimeSpan.FromMilliseconds(end - attempt.Now) : null,
            Spent = Spent.WrongPasswordsHere,
        };

    private static Task<long?> LockedUntil(DbConnection connection, Attempt attempt) => connection.ExecuteScalarAsync<long?>(
        "SELECT locked_until FROM sign_in_failures WHERE name = @Name AND address = @Address", attempt);

    private static Task<Account?> Find(DbConnection connection, string name) => connection.QuerySingleOrDefaultAsync<Account>(
        "SELECT id AS Id, password_hash AS PasswordHash FROM accounts WHERE name = @name", new { name });

    /// <summary>Gives the account that holds the name afterwards, which is someone else's if they were quicker.</summary>
    private async Task<Account> Create(DbConnection connection, string name, string hash, string address)
    {
        var created = await connection.ExecuteAsync(
            "INSERT INTO accounts (id, name, password_hash) VALUES (@id, @name, @hash) ON CONFLICT (name) DO NOTHING",
            new { id = Secrets.NewId(), name, hash });
        // A refusal undoes the new account with the rest of the change.
        foreach (var allowance in created == 0 ? [] : newAccounts)
            await allowances.Use(connection, allowance, address);
        return (await Find(connection, name))!;
    }

    /// <summary>
    /// Starts the address's count afresh and gives a token, and the device's token: the one it showed, or a new one. Unless a
    /// lock began while the password was checked.
    /// </summary>
    private async Task<SignInResult?> Succeed(DbConnection connection, Attempt attempt, string id, string? deviceToken)
    {
        // The locks are tested again in each change, so guesses sent all at once learn no more than guesses sent in turn.
        var lockedUntil = await connection.ExecuteScalarAsync<long?>(
            "DELETE FROM sign_in_failures WHERE name = @Name AND address = @Address RETURNING locked_until", attempt);
        if (lockedUntil > attempt.Now) throw Locked(attempt, lockedUntil);

        if (deviceToken is null) deviceToken = await credentials.Issue(connection, CredentialKind.Device, id);
        else await credentials.Renew(connection, CredentialKind.Device, deviceToken);
        return new SignInResult(id, await credentials.Issue(connection, CredentialKind.Token, id), deviceToken);
    }

    /// <summary>
    /// Counts a wrong password, and locks the name at the address from the fifth in a row on. One from an unknown device has
    /// counted against the name's allowance already.
    /// </summary>
    private async Task<SignInResult?> Fail(DbConnection connection, Attempt attempt)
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
            attempt) ?? throw Locked(attempt, await LockedUntil(connection, attempt));
        if (failures >= FailuresBeforeLock)
        {
            var seconds = Math.Min(FirstLockSeconds * Math.Pow(2, failures - FailuresBeforeLock), LongestLockSeconds);
            await connection.ExecuteAsync(
                "UPDATE sign_in_failures SET locked_until = @until WHERE name = @Name AND address = @Address",
                new { attempt.Name, attempt.Address, until = attempt.Now + (long)(seconds * 1000) });
        }
        return null;
    }

    /// <summary>
    /// A sign-in: the name as stored, where its wrong passwords are counted (the client's address, or the device that it has
    /// shown to be known), and the time in Unix milliseconds.
    /// </summary>
    private sealed record Attempt(string Name, string Address, long Now, bool IsKnownDevice);

    private sealed record Account(string Id, string PasswordHash);
}
