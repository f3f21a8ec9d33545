using System.Security.Cryptography;
using System.Text;

namespace Corvel.Platform;

/// <summary>Operations that work on any storage.</summary>
public static class StorageExtensions
{
    /// <summary>Keeps unreadable text for later rescue, under a name that other damage never takes, and returns that name.</summary>
    public static string SetAside(this IStorage storage, string origin, string text)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 4);
        var name = $"{origin}.damaged-{digest}";
        storage.Write(name, text);
        return name;
    }
}
