namespace Corvel.Engine;

/// <summary>The motions that a dynamic body is denied.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Rotation = 4,
}
