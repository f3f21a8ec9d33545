/*
 * Estimates a law's speed from the progress it makes across one Step: both methods pick the
 * window, at the start or the end, and Measure does the arithmetic.
 */
namespace Halvorn.UniTween;

/// <summary>Measures the speed of a motion law at its two ends.</summary>
public static class TweenExtensions
{
    private const float Step = (float)Tweener.TIME_DELTA;

    public static Velocity CalculateStartVelocity(this ITween tween, float distance) => Measure(tween, 0, Step, distance);

    public static Velocity CalculateFinishVelocity(this ITween tween, float distance)
    {
        var finish = tween.CalculateFinishTime(distance);
        return Measure(tween, finish - Step, finish, distance);
    }

    private static Velocity Measure(ITween tween, float earlier, float later, float distance)
    {
        // Progress is a fraction of the distance, so a gain of 0.01 over a distance of 200 counts
        // as 2 units covered.
        var covered = (tween.CalculatePosition(later, distance) - tween.CalculatePosition(earlier, distance)) * distance;
        return Velocity.FromPerSecond(covered / Tweener.TIME_DELTA);
    }
}
