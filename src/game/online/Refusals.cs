using System.Globalization;
using Corvel.Backend;

namespace Corvel.Game;

/// <summary>What the player is told when the backend turns a request down for a while: which limit, and when it lifts.</summary>
public static class Refusals
{
    /// <param name="otherwise">What to say of any other failure, such as a backend that does not answer.</param>
    public static string Explain(BackendException? error, string otherwise) => error switch
    {
        { Refusal: Refusal.TooManyAttempts, Spent: Spent.WrongPasswordsForName } =>
            $"Too many wrong passwords for this name!\nTry again in {Wait(error)},\nor on a device that signed in before.",
        { Refusal: Refusal.TooManyAttempts, Spent: Spent.WrongPasswordsHere } => $"Too many wrong passwords!\nTry again in {Wait(error)}.",
        { Refusal: Refusal.TooManyAttempts, Spent: Spent.NewAccounts } => $"Too many new accounts\nfrom here!\nTry again in {Wait(error)}.",
        { Refusal: Refusal.TooManyAttempts, Spent: Spent.NewPlayers } => $"Too many new players\nfrom here!\nTry again in {Wait(error)}.",
        { Refusal: Refusal.TooManyAttempts } => $"Too many requests!\nTry again in {Wait(error)}.",
        // A server that does not answer at all says nothing of when it will.
        { Refusal: Refusal.Unavailable, RetryAfter: not null } => $"The server is busy!\nTry again in {Wait(error)}.",
        _ => otherwise,
    };

    /// <summary>Rounded up, so that the player is never sent back too early.</summary>
    private static string Wait(BackendException error)
    {
        if (error.RetryAfter is not { } wait) return "a little while";
        var seconds = Math.Max(1, Math.Ceiling(wait.TotalSeconds));
        return seconds < 90 ? Count(seconds, "second")
            : seconds < 90 * 60 ? Count(Math.Ceiling(seconds / 60), "minute")
            : Count(Math.Ceiling(seconds / 3600), "hour");
    }

    private static string Count(double amount, string unit) =>
        string.Format(CultureInfo.CurrentCulture, "{0} {1}{2}", amount, unit, amount == 1 ? "" : "s");
}
