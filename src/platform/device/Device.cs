using System.Globalization;
using System.Security.Cryptography;

namespace Corvel.Platform;

/// <summary>Facts about the device and the installed app.</summary>
public sealed class Device(DeviceKind kind, IStorage storage)
{
    private const string IdFile = "device-id";

    public DeviceKind Kind { get; } = kind;

    /// <summary>Whether the network counts as reachable. A desktop game with its built-in backend is always online.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>The app's version, such as 1.2.3.</summary>
    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The two-letter code of the system's region; empty when the system names none.</summary>
    public string Region { get; init; } = CultureInfo.CurrentUICulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "";

    /// <summary>A random identifier, made once for the data folder. It is part of the login id, so it must never be logged.</summary>
    public string UniqueId => field ??= LoadOrMakeId();

    private string LoadOrMakeId()
    {
        if (storage.Read(IdFile) is { Length: 32 } stored && stored.All(char.IsAsciiHexDigit)) return stored;
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        storage.Write(IdFile, id);
        return id;
    }
}
