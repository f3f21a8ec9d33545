/*
 * Maps a tween's linear progress to shaped progress through pure functions that share no state.
 * Most families define only the accelerating In curve; Out mirrors it into the decelerating one,
 * and InOut joins the two at the midpoint. Sine, expo and elastic write some variants out
 * directly, and bounce starts from its Out form. Tween takes these as delegates, with OutQuad as
 * its default, while Curve calls InOutSine between smooth keys.
 */
namespace Corvel.Engine;

/// <summary>The easing formulas: time from 0 to 1 in, progress out. Back and elastic curves swing outside 0 to 1.</summary>
public static class Ease
{
    /// <summary>Pi to seven digits. That is not the nearest float, and the curves' exact values depend on it.</summary>
    public const float Pi = 3.141593f;
    public const float HalfPi = 1.570796f;
    /// <summary>
    /// Thirteen quarter turns end on a sine peak of 1, so InElastic reaches 1 at t = 1.
    /// </summary>
    private const float ElasticFrequency = 13 * HalfPi;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => Out(InQuad, t);
    public static float InOutQuad(float t) => InOut(InQuad, OutQuad, t);

    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => Out(InCubic, t);
    public static float InOutCubic(float t) => InOut(InCubic, OutCubic, t);

    public static float InQuart(float t) => t * t * t * t;
    public static float OutQuart(float t) => Out(InQuart, t);
    public static float InOutQuart(float t) => InOut(InQuart, OutQuart, t);

    public static float InQuint(float t) => t * t * t * t * t;
    public static float OutQuint(float t) => Out(InQuint, t);
    public static float InOutQuint(float t) => InOut(InQuint, OutQuint, t);

    public static float InSine(float t) => MathF.Sin((t - 1) * HalfPi) + 1;
    public static float OutSine(float t) => MathF.Sin(t * HalfPi);
    public static float InOutSine(float t) => 0.5f * (1 - MathF.Cos(t * Pi));

    /// <summary>
    /// The root needs t within -1 to 1; beyond that the result is NaN.
    /// </summary>
    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);
    public static float OutCirc(float t) => MathF.Sqrt((2 - t) * t);
    public static float InOutCirc(float t) => InOut(InCirc, OutCirc, t);

    // An exponential never reaches zero, so these snap to their end points.
    public static float InExpo(float t) => MathX.Approximately(t, 0) ? t : Exponential(t - 1);
    /// <summary>
    /// Without the snap, t = 1 would give 1 - 2^-10, about 0.999.
    /// </summary>
    public static float OutExpo(float t) => MathX.Approximately(t, 1) ? t : 1 - Exponential(-t);
    public static float InOutExpo(float t) =>
        MathX.Approximately(t, 0) || MathX.Approximately(t, 1) ? t : InOut(InExpo, OutExpo, t);

    /// <summary>
    /// Dips below zero first: at 0.5 it gives 0.125 - 0.5 = -0.375.
    /// </summary>
    public static float InBack(float t) => t * t * t - t * MathF.Sin(t * Pi);
    public static float OutBack(float t) => Out(InBack, t);
    public static float InOutBack(float t) => InOut(InBack, OutBack, t);

    public static float InElastic(float t) => MathF.Sin(ElasticFrequency * t) * Exponential(t - 1);
    public static float OutElastic(float t) => MathF.Sin(-ElasticFrequency * (t + 1)) * Exponential(-t) + 1;
    public static float InOutElastic(float t) => InOut(InElastic, OutElastic, t);

    /// <summary>
    /// Mirroring works both ways, so Out here turns the Out curve into the In one.
    /// </summary>
    public static float InBounce(float t) => Out(OutBounce, t);
    public static float InOutBounce(float t) => InOut(InBounce, OutBounce, t);

    /// <summary>A fall and three ever smaller hops, each a parabola.</summary>
    public static float OutBounce(float t) => t switch
    {
        < 4 / 11f => 121 * t * t * 0.0625f,
        < 8 / 11f => 9.075f * t * t - 9.9f * t + 3.4f,
        < 0.9f => 12.066482f * t * t - 19.635458f * t + 8.898061f,
        _ => 10.8f * t * t - 20.52f * t + 10.72f,
    };

    /// <summary>
    /// Runs the curve backwards and upside down: OutQuad(0.25) is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> mirrored, float t) => 1 - mirrored(1 - t);

    /// <summary>
    /// Each half gets its own 0 to 1 time and half the height: with quad, 0.25 gives 0.125 and 0.75
    /// gives 0.875.
    /// </summary>
    private static float InOut(Func<float, float> first, Func<float, float> second, float t) =>
        t < 0.5f ? 0.5f * first(2 * t) : 0.5f + 0.5f * second(2 * t - 1);

    private static float Exponential(float t) => MathF.Pow(2, 10 * t);
}
