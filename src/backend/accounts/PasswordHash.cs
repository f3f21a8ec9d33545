using System.Globalization;
using System.Security.Cryptography;

namespace Corvel.Backend;

/// <summary>Salted PBKDF2, stored as <c>iterations$salt$hash</c> so that the cost can rise without locking anyone out.</summary>
internal static class PasswordHash
{
    public const int DefaultIterations = 600_000;

    // Anyone may ask to sign in. Unbounded, a burst of that would take every thread and keep all other requests waiting.
    private static readonly SemaphoreSlim Turns = new(Math.Max(1, Environment.ProcessorCount / 2));

    public static async Task<string> Create(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}${Convert.ToBase64String(salt)}${Convert.ToBase64String(await Derive(password, salt, iterations))}";
    }

    public static async Task<bool> Matches(string stored, string password)
    {
        var pieces = stored.Split('$');
        var derived = await Derive(password, Convert.FromBase64String(pieces[1]), int.Parse(pieces[0], CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(derived, Convert.FromBase64String(pieces[2]));
    }

    private static async Task<byte[]> Derive(string password, byte[] salt, int iterations)
    {
        await Turns.WaitAsync();
        try
        {
            return await Task.Factory.StartNew(
                () => Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32), TaskCreationOptions.LongRunning);
        }
        finally
        {
            Turns.Release();
        }
    }
}
