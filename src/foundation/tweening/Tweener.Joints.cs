namespace Halvorn.UniTween;

// Tweens that join an easing to a straight run with no jump in speed. A joint at rest never gets going again.
public static partial class Tweener
{
    /// <summary>Eases to <paramref name="inEnd"/>, then goes straight on at the speed it has reached.</summary>
    public static IObservable<T> PlayIn<T>(T from, T inEnd, T to, ITween inTween, IScheduler? scheduler = null) where T : struct
    {
        var space = ValueSpace<T>.Instance;
        var (eased, straight) = (space.Distance(from, inEnd), space.Distance(inEnd, to));
        var law = Easing.Linear(Forwards(inTween.CalculateFinishVelocity(eased)));
        return Play([from, inEnd, to], new CompositeTween([(inTween, eased), .. Link(law, straight)]), scheduler);
    }

    /// <summary>Goes straight to <paramref name="outStart"/> at the speed at which the easing starts, then eases to the target.</summary>
    public static IObservable<T> PlayOut<T>(T from, T outStart, T to, ITween outTween, IScheduler? scheduler = null) where T : struct
    {
        var space = ValueSpace<T>.Instance;
        var (straight, eased) = (space.Distance(from, outStart), space.Distance(outStart, to));
        var law = Easing.Linear(Forwards(outTween.CalculateStartVelocity(eased)));
        return Play([from, outStart, to], new CompositeTween([.. Link(law, straight), (outTween, eased)]), scheduler);
    }

    /// <summary>Eases in, changes speed steadily across the middle, and eases out.</summary>
    public static IObservable<T> PlayInOut<T>(
        T from, T inEnd, T outStart, T to, ITween inTween, ITween outTween, IScheduler? scheduler = null) where T : struct
    {
        var space = ValueSpace<T>.Instance;
        var (first, middle, last) = (space.Distance(from, inEnd), space.Distance(inEnd, outStart), space.Distance(outStart, to));
        var speedIn = Forwards(inTween.CalculateFinishVelocity(first)).PerSecond;
        var speedOut = Forwards(outTween.CalculateStartVelocity(last)).PerSecond;
        var law = Math.Abs(speedIn - speedOut) < EQUAL_DELTA
            ? TweenMotion.Uniform((float)((speedIn + speedOut) * 0.5))
            : TweenMotion.Acceleration((float)((speedOut * speedOut - speedIn * speedIn) / (middle + middle)), (float)speedIn);
        return Play([from, inEnd, outStart, to], new CompositeTween([(inTween, first), .. Link(law, middle), (outTween, last)]), scheduler);
    }

    // Back and elastic curves can meet a joint moving backwards, yet the straight run must still head for the target.
    private static Velocity Forwards(Velocity measured) =>
        Velocity.FromPerSecond(double.IsNaN(measured.PerSecond) ? 0 : Math.Abs(measured.PerSecond));

    // A straight run of no length is left out, as its law would divide by zero.
    private static (ITween, float)[] Link(ITween law, float length) => length > 0 ? [(law, length)] : [];
}
