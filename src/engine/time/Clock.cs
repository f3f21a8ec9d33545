namespace Corvel.Engine;

/// <summary>Game time, in seconds. It advances by whole ticks, however fast they are run.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>How fast game time runs; 0 stops it, and physics with it. A change counts from the next tick.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = Math.Max(0, value);
    }

    public static float DeltaTime => World.Current.Time.Delta;

    public static float UnscaledDeltaTime => TickSeconds;

    public static float Time => (float)Elapsed(unscaled: false);

    public static float UnscaledTime => (float)Elapsed(unscaled: true);

    public static long TickCount => World.Current.Time.Ticks;

    /// <summary>The time since the world began, precise enough for deadlines after days of play.</summary>
    public static double Elapsed(bool unscaled) => (unscaled ? TickCount : World.Current.Time.ScaledTicks) / TicksPerSecond;

    /// <summary>Whether a deadline has come, forgiving the rounding of a float that was meant as a whole number of ticks.</summary>
    internal static bool HasReached(double deadline, bool unscaled) => Elapsed(unscaled) >= deadline - 1e-5;

    internal sealed class State
    {
        public float Scale { get; set; } = 1;

        public float Delta { get; private set; } = TickSeconds;

        public long Ticks { get; private set; }

        public double ScaledTicks { get; private set; }

        public void Advance()
        {
            Ticks++;
            ScaledTicks += Scale;
            Delta = Scale * TickSeconds;
        }
    }
}
