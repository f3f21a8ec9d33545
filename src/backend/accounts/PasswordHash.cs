using System.Globalization;
using System.Security.Cryptography;

namespace Corvel.Backend;

/// <summary>Salted PBKDF2, stored as <c>iterations$salt$hash</c> so that the cost can rise without locking anyone out.</summary>
internal static class PasswordHash
{
    public const int DefaultIterations = 600_000;

    /// <summary>Hashes that run at a time: half of the processors, which leaves the others to every other request.</summary>
    public static readonly int Turns = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>
    /// Hashes that wait in each line. The last of them waits for half of the turns to come free and then has its own: some one
    /// and a half hashes' time, well under a second where a hash takes a quarter of one.
    /// </summary>
    public static readonly int Waiting = Math.Max(1, Turns / 2);

    // Anyone may ask to sign in, and a crowd's burst must neither take every thread nor keep the owners waiting.
    private static readonly HashingTurns Gate = new(Turns, Waiting);

    /// <summary>Refuses with 503 when too many wait already, as <see cref="Matches"/> does.</summary>
    public static async Task<string> Create(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}${Convert.ToBase64String(salt)}${Convert.ToBase64String(await Derive(password, salt, iterations, isAhead: false))}";
    }

    /// <param name="isAhead">The device has shown that it signed in to this account before, and goes ahead of strangers.</param>
    public static async Task<bool> Matches(string stored, string password, bool isAhead)
    {
        var pieces = stored.Split('$');
        var iterations = int.Parse(pieces[0], CultureInfo.InvariantCulture);
        var derived = await Derive(password, Convert.FromBase64String(pieces[1]), iterations, isAhead);
        return CryptographicOperations.FixedTimeEquals(derived, Convert.FromBase64String(pieces[2]));
    }

    private static Task<byte[]> Derive(string password, byte[] salt, int iterations, bool isAhead) =>
        Gate.Run(isAhead, () => Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32));
}
