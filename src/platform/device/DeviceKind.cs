namespace Corvel.Platform;

/// <summary>What the game is told it runs on.</summary>
public enum DeviceKind
{
    Desktop,
    Android,
    IPhone,
}
