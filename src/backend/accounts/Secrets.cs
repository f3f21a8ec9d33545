using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Corvel.Backend;

/// <summary>Random ids and secrets, and the hash that is stored in a secret's place.</summary>
internal static class Secrets
{
    /// <summary>A public id: sixteen hexadecimal digits.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    public static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>The hash covers the <paramref name="purpose"/>, so a secret of one kind never passes as another.</summary>
    public static string Hash(string purpose, string secret) =>
        Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose}:{secret}")));
}
