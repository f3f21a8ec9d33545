using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>How one bar moves when the value changes.</summary>
public interface IMotionProgressBar
{
    /// <summary>The milliseconds for which the bar hangs back when it is the second to move.</summary>
    float Delay { get; }

    /// <summary>The seconds that a change of <see cref="OneUnitValue"/> takes.</summary>
    float Duration { get; }

    float OneUnitValue { get; }

    /// <summary>For a change of more than one unit, the percentage that each unit adds to the duration.</summary>
    float PercentDurationIncrease { get; }

    /// <summary>The law for a change of that size.</summary>
    ITween Tween(float value);
}

/// <summary>The timing that both kinds of bar motion share.</summary>
public abstract class ProgressMotion : IMotionProgressBar
{
    public float delay = 150, duration = 0.2f, oneUnitValue = 10, percentDurationIncrease = 20;

    public float Delay => delay;
    public float Duration => duration;
    public float OneUnitValue => oneUnitValue;
    public float PercentDurationIncrease => percentDurationIncrease;

    public ITween Tween(float value) => LawOver(ProgressHelper.CaculateDuration(value, OneUnitValue, PercentDurationIncrease, Duration));

    protected abstract ITween LawOver(float seconds);
}

/// <summary>Moves a bar along an easing curve.</summary>
public class ProgressEase : ProgressMotion
{
    public Easing.Type ease = Easing.Type.InQuad;

    protected override ITween LawOver(float seconds) => Easing.Interpolate(ease, seconds);
}

/// <summary>Moves a bar along a keyed curve. The default curve jumps to the target at once.</summary>
public class ProgressCurve : ProgressMotion
{
    public Curve curve = Curve.Constant(1);

    protected override ITween LawOver(float seconds) => TweenMotion.From(curve, seconds);
}

/// <summary>Works out how long a bar takes to move.</summary>
public static class ProgressHelper
{
    /// <summary>Up to one unit takes its share of the time; past that, every unit adds a percentage of it.</summary>
    public static float CaculateDuration(float value, float oneUnitValue, float percentIncreate, float time)
    {
        var units = Math.Abs(value) / oneUnitValue;
        return (units > 1 ? units * percentIncreate / 100 + 1 : units) * time;
    }
}
