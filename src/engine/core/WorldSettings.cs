namespace Corvel.Engine;

/// <summary>What a host hands in to a <see cref="World"/>.</summary>
public sealed record WorldSettings
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date at the first tick. From there the calendar follows the ticks.</summary>
    public DateTime StartDate { get; init; } = new(2026, 6, 15, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Reads the real local date; when given, it replaces <see cref="StartDate"/>.</summary>
    public Func<DateTime>? Now { get; init; }

    /// <summary>Makes each tick wait for <see cref="Background"/> work, so that a run repeats exactly.</summary>
    public bool WaitsForBackground { get; init; }

    /// <summary>Shows what only a developer wants to see.</summary>
    public bool Debug { get; init; }
}
