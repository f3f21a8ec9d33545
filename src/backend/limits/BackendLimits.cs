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

    /// <summary>
    /// New players from all the /64s of one IPv6 /48 together, the network that one site is given. So the many /64s of one
    /// customer's range, each with an allowance of its own, cannot make tens of thousands a day between them.
    /// </summary>
    public int NewPlayersPerNetworkPerDay { get; init; } = 1000;

    /// <summary>Wrong passwords for one name from all addresses together, not counting the devices that signed in to it before.</summary>
    public int WrongPasswordsPerHour { get; init; } = 20;

    /// <summary>Limits that nothing reaches, for measuring and for tests of other things.</summary>
    public static BackendLimits None { get; } = new()
    {
        NewAccountsPerMinute = int.MaxValue,
        NewAccountsPerDay = int.MaxValue,
        NewPlayersPerMinute = int.MaxValue,
        NewPlayersPerDay = int.MaxValue,
        NewPlayersPerNetworkPerDay = int.MaxValue,
        WrongPasswordsPerHour = int.MaxValue,
    };
}
