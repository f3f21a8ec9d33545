namespace Corvel.Engine;

/// <summary>Random numbers that follow from the world's seed.</summary>
public sealed class Rng(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>For whatever the rules depend on.</summary>
    public static Rng Game => World.Service<Streams>().Game;

    /// <summary>For sparks and the like, so that a change to an effect never changes how a level plays.</summary>
    public static Rng Cosmetic => World.Service<Streams>().Cosmetic;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => source.NextSingle();

    /// <summary>Up to, but not including, <paramref name="max"/>; <paramref name="min"/> if the range is empty.</summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    public Vector2 InsideUnitCircle() => MathX.Direction(Range(0f, 360f)) * MathF.Sqrt(Next());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    private sealed class Streams
    {
        public Rng Game { get; } = new(World.Current.Settings.Seed);

        public Rng Cosmetic { get; } = new(World.Current.Settings.Seed ^ 0x5bd1e995);
    }
}
