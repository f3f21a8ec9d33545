using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>How many of one kind of thing a subject may do in a period, such as new players from one address in a minute.</summary>
internal sealed record Allowance(string Kind, int Limit, TimeSpan Period)
{
    public static Allowance Minute(string kind, int limit) => new($"{kind} a minute", limit, TimeSpan.FromMinutes(1));

    public static Allowance Hour(string kind, int limit) => new($"{kind} an hour", limit, TimeSpan.FromHours(1));

    public static Allowance Day(string kind, int limit) => new($"{kind} a day", limit, TimeSpan.FromDays(1));
}

/// <summary>
/// Counts uses of allowances in fixed periods, in the database. Each count is one row that a use changes in a single statement,
/// so uses that arrive together, at one server or several, cannot pass the limit between them.
/// </summary>
internal sealed class Allowances(TimeProvider time)
{
    private readonly Sweep sweep = new();

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>How long until <paramref name="subject"/> may use <paramref name="allowance"/> again; null when it may now.</summary>
    public async Task<TimeSpan?> WaitFor(DbConnection connection, Allowance allowance, string subject)
    {
        var now = Now;
        var periodEnd = await connection.ExecuteScalarAsync<long?>(
            "SELECT period_end FROM allowances WHERE kind = @Kind AND subject = @subject AND period_end > @now AND used >= @Limit",
            new { allowance.Kind, allowance.Limit, subject, now });
        return periodEnd is { } end ? TimeSpan.FromMilliseconds(end - now) : null;
    }

    /// <summary>Uses the allowance once, inside the caller's transaction, or refuses with 429 and leaves the count as it was.</summary>
    public async Task Use(DbConnection connection, Allowance allowance, string subject)
    {
        if (!await TryUse(connection, allowance, subject))
            throw Refused(allowance, await WaitFor(connection, allowance, subject) ?? TimeSpan.FromSeconds(1));
    }

    /// <summary>Uses the allowance once if it is not spent, and says whether it did.</summary>
    public async Task<bool> TryUse(DbConnection connection, Allowance allowance, string subject)
    {
        var now = Now;
        if (sweep.IsDue(now))
            await connection.ExecuteAsync("DELETE FROM allowances WHERE period_end <= @now", new { now });

        var used = await connection.ExecuteScalarAsync<int?>(
            """
            INSERT INTO allowances (kind, subject, period_end, used) VALUES (@Kind, @subject, @periodEnd, 1)
            ON CONFLICT (kind, subject) DO UPDATE SET
                used = CASE WHEN allowances.period_end <= @now THEN 1 ELSE allowances.used + 1 END,
                period_end = CASE WHEN allowances.period_end <= @now THEN @periodEnd ELSE allowances.period_end END
            WHERE allowances.period_end <= @now OR allowances.used < @Limit
            RETURNING used
            """,
            new { allowance.Kind, allowance.Limit, subject, now, periodEnd = now + (long)allowance.Period.TotalMilliseconds });
        return used is not null;
    }

    /// <summary>Refuses at once when the allowance is spent, before any costly work is done for a request that would fail.</summary>
    public async Task Require(DbConnection connection, Allowance allowance, string subject)
    {
        if (await WaitFor(connection, allowance, subject) is { } wait)
            throw Refused(allowance, wait);
    }

    private static BackendException Refused(Allowance allowance, TimeSpan wait) => new(
        Refusal.TooManyAttempts, $"Too many {allowance.Kind}. Try again later.")
    { RetryAfter = wait };
}
