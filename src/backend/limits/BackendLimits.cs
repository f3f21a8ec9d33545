namespace Corvel.Backend;

/// <summary>
/// How much one client address may create, and how many wrong passwords one name takes from unknown devices. These are counted
/// in the database, so they hold across every server that shares it and over restarts.
/// </summary>
public sealed record BackendLimits
{
    public int NewAccountsPerMinute { get; init; } = 20;
    public int NewAccountsPerDay { get; init; } = 200;
    public int NewPlayersPerMinute { get; init; } = 20;
    public int NewPlayersPerDay { get; init; } = 200;

    /// <summary>Wrong passwords for one name from all addresses together, not counting the devices that signed in to it before.</summary>
    public int WrongPasswordsPerHour { get; init; } = 20;

    /// <summary>Limits that nothing reaches, for measuring and for tests of other things.</summary>
    public static BackendLimits None { get; } = new()
    {
        NewAccountsPerMinute = int.MaxValue,
        NewAccountsPerDay = int.MaxValue,
        NewPlayersPerMinute = int.MaxValue,
        NewPlayersPerDay = int.MaxValue,
        WrongPasswordsPerHour = int.MaxValue,
    };
}
