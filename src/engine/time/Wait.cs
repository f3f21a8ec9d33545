namespace Corvel.Engine;

/// <summary>What a <see cref="Routine"/> can yield, besides null (the next tick), another routine, or an enumerator to run in its place.</summary>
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
