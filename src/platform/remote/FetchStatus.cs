namespace Corvel.Platform;

/// <summary>How the last fetch ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,

    /// <summary>The service failed without saying why.</summary>
    Error,

    /// <summary>The device is offline, or the backend gave no usable answer. The game goes on with the values it has.</summary>
    Unreachable,
}
