namespace Halvorn.UniTween;

/// <summary>A speed, in the units of the value being tweened.</summary>
public readonly record struct Velocity
{
    private Velocity(double perSecond) => PerSecond = perSecond;

    public double PerSecond { get; }

    public static Velocity FromPerSecond(double value) => new(value);
}
