using System.Data.Common;
using Dapper;

namespace Corvel.Backend;

/// <summary>How many of one kind of thing a subject may do in a period, such as new players from one address in a minute.</summary>
/// <param name="Spent">What the refusal tells the client.</param>
internal sealed record Allowance(string Kind, int Limit, TimeSpan Period, Spent Spent)
{
    public static Allowance Minute(string kind, int limit, Spent spent) => new($"{kind} a minute", limit, TimeSpan.FromMinutes(1), spent);

    public static Allowance Hour(string kind, int limit, Spent spent) => new($"{kind} an hour", limit, TimeSpan.FromHours(1), spent);

    public static Allowance Day(string kind, int limit, Spent spent) => new($"{kind} a day", limit, TimeSpan.FromDays(1), spent);
}

/// <summary>One use of an allowance, in the period that ends at <paramref name="PeriodEnd"/>, Unix milliseconds.</summary>
internal sealed record AllowanceUse(Allowance Allowance, string Subject, long PeriodEnd);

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
    /// <returns>The use, which <see cref="GiveBack"/> undoes.</returns>
    public async Task<AllowanceUse> Use(DbConnection connection, Allowance allowance, string subject) =>
        await TryUse(connection, allowance, subject) is { } periodEnd
            ? new AllowanceUse(allowance, subject, periodEnd)
            : throw Refused(allowance, await WaitFor(connection, allowance, subject) ?? TimeSpan.FromSeconds(1));

    /// <summary>Undoes a use, inside the caller's transaction, unless its period is over; gives the rows changed.</summary>
    public Task<int> GiveBack(DbConnection connection, AllowanceUse use) => connection.ExecuteAsync(
        "UPDATE allowances SET used = used - 1 WHERE kind = @Kind AND subject = @Subject AND period_end = @PeriodEnd AND used > 0",
        new { use.Allowance.Kind, use.Subject, use.PeriodEnd });

    /// <summary>Uses the allowance once if it is not spent, and gives the end of the period that it counts in.</summary>
    private async Task<long?> TryUse(DbConnection connection, Allowance allowance, string subject)
    {
        var now = Now;
        if (sweep.IsDue(now))
            await connection.ExecuteAsync("DELETE FROM allowances WHERE period_end <= @now", new { now });

        return await connection.ExecuteScalarAsync<long?>(
            """
            INSERT INTO allowances (kind, subject, period_end, used) VALUES (@Kind, @subject, @periodEnd, 1)
            ON CONFLICT (kind, subject) DO UPDATE SET
                used = CASE WHEN allowances.period_end <= @now THEN 1 ELSE allowances.used + 1 END,
                period_end = CASE WHEN allowances.period_end <= @now THEN @periodEnd ELSE allowances.period_end END
            WHERE allowances.period_end <= @now OR allowances.used < @Limit
            RETURNING period_end
            """,
            new { allowance.Kind, allowance.Limit, subject, now, periodEnd = now + (long)allowance.Period.TotalMilliseconds });
    }

    /// <summary>Refuses at once when the allowance is spent, before any costly work is done for a request that would fail.</summary>
    public async Task Require(DbConnection connection, Allowance allowance, string subject)
    {
        if (await WaitFor(connection, allowance, subject) is { } wait)
            throw Refused(allowance, wait);
    }

    private static BackendException Refused(Allowance allowance, TimeSpan wait) => new(
        Refusal.TooManyAttempts, $"Too many {allowance.Kind}. Try again later.")
    { RetryAfter = wait, Spent = allowance.Spent };
}
