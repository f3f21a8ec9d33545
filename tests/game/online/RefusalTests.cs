/*
 * Checks the text that Refusals.Explain makes of a BackendException: the refusal and the spent
 * limit choose the first lines, RetryAfter the waiting time, and the caller's fallback is returned
 * where there is nothing better to say.
 */
using Corvel.Backend;

namespace Corvel.Game.Tests;

/// <summary>What the player reads when the backend turns a request down for a while.</summary>
public sealed class RefusalTests
{
    /// <summary>
    /// Waits are rounded up: 0.2 gives 1 second, 3541 seconds give 60 minutes, and one second over
    /// 23 hours gives 24 hours. Seconds are used up to 89, while 90 already reads as 2 minutes. An
    /// unavailable server without a waiting time falls back to the caller's text.
    /// </summary>
    public static TheoryData<Refusal, Spent?, double?, string> Cases => new()
    {
        { Refusal.TooManyAttempts, Spent.WrongPasswordsForName, 3541, "Too many wrong passwords for this name!\nTry again in 60 minutes,\nor on a device that signed in before." },
        { Refusal.TooManyAttempts, Spent.WrongPasswordsHere, 2, "Too many wrong passwords!\nTry again in 2 seconds." },
        { Refusal.TooManyAttempts, Spent.NewAccounts, 23 * 3600 + 1, "Too many new accounts\nfrom here!\nTry again in 24 hours." },
        { Refusal.TooManyAttempts, Spent.NewPlayers, 89, "Too many new players\nfrom here!\nTry again in 89 seconds." },
        { Refusal.TooManyAttempts, Spent.Requests, 0.2, "Too many requests!\nTry again in 1 second." },
        { Refusal.TooManyAttempts, null, null, "Too many requests!\nTry again in a little while." },
        { Refusal.Unavailable, null, 90, "The server is busy!\nTry again in 2 minutes." },
        { Refusal.Unavailable, null, null, "otherwise" },
        { Refusal.BadCredential, null, null, "otherwise" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_refusal_says_which_limit_and_when_it_lifts(Refusal refusal, Spent? spent, double? seconds, string told)
    {
        var error = new BackendException(refusal, "refused") { Spent = spent, RetryAfter = seconds is { } wait ? TimeSpan.FromSeconds(wait) : null };

        Assert.Equal(told, Refusals.Explain(error, "otherwise"));
    }
}
