namespace Corvel.Engine;

/// <summary>What a <see cref="Routine"/> can yield. It may also yield null (a tick), a routine, or an enumerator to run first.</summary>
public sealed class Wait
{
    private Wait() { }

    internal float Duration { get; private init; }

    internal bool Unscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
