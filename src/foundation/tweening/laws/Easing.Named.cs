/*
 * Offers each easing curve under its own name in three forms. The two factories pass the matching
 * Type member and their argument to Interpolate and return the law it gives, which can play a
 * tween or serve as a segment of a CompositeTween. The third form calls the formula in Ease
 * directly, with no duration, speed or distance involved. Within each group the method name, the
 * Type member and the Ease function must name the same curve, as a mismatch would still compile.
 * Type here is the selector of a curve, not System.Type.
 */
namespace Halvorn.UniTween;

// Every curve by name: over a duration, at a mean speed, and as the bare formula.
public static partial class Easing
{
    /// <summary>
    /// The type of the argument picks the overload: a float is a duration, while a speed has to
    /// arrive as a Velocity.
    /// </summary>
    public static ITween InBack(float duration) => Interpolate(Type.InBack, duration);
    public static ITween InBack(Velocity velocity) => Interpolate(Type.InBack, velocity);
    /// <summary>
    /// The suffix is needed because InBack(float) already exists and C# cannot overload on the
    /// return type alone.
    /// </summary>
    public static float InBackFunction(float value) => Ease.InBack(value);

    /// <summary>
    /// The usual back curves leave the range 0 to 1 on their way. ValueSpace.Lerp does not clamp,
    /// so a progress of 1.1 between 0 and 10 gives 11 there.
    /// </summary>
    public static ITween OutBack(float duration) => Interpolate(Type.OutBack, duration);
    public static ITween OutBack(Velocity velocity) => Interpolate(Type.OutBack, velocity);
    public static float OutBackFunction(float value) => Ease.OutBack(value);

    public static ITween InOutBack(float duration) => Interpolate(Type.InOutBack, duration);
    public static ITween InOutBack(Velocity velocity) => Interpolate(Type.InOutBack, velocity);
    public static float InOutBackFunction(float value) => Ease.InOutBack(value);

    public static ITween InBounce(float duration) => Interpolate(Type.InBounce, duration);
    public static ITween InBounce(Velocity velocity) => Interpolate(Type.InBounce, velocity);
    /// <summary>
    /// The usual in-bounce is the out-bounce mirrored: 1 minus the out-bounce of 1 minus the value.
    /// </summary>
    public static float InBounceFunction(float value) => Ease.InBounce(value);

    public static ITween OutBounce(float duration) => Interpolate(Type.OutBounce, duration);
    public static ITween OutBounce(Velocity velocity) => Interpolate(Type.OutBounce, velocity);
    public static float OutBounceFunction(float value) => Ease.OutBounce(value);

    public static ITween InOutBounce(float duration) => Interpolate(Type.InOutBounce, duration);
    public static ITween InOutBounce(Velocity velocity) => Interpolate(Type.InOutBounce, velocity);
    public static float InOutBounceFunction(float value) => Ease.InOutBounce(value);

    public static ITween InCirc(float duration) => Interpolate(Type.InCirc, duration);
    public static ITween InCirc(Velocity velocity) => Interpolate(Type.InCirc, velocity);
    /// <summary>
    /// By the usual formula, 1 - sqrt(1 - v * v), 0.6 gives 0.2.
    /// </summary>
    public static float InCircFunction(float value) => Ease.InCirc(value);

    public static ITween OutCirc(float duration) => Interpolate(Type.OutCirc, duration);
    public static ITween OutCirc(Velocity velocity) => Interpolate(Type.OutCirc, velocity);
    /// <summary>
    /// Fits Func&lt;float, float&gt;, so it can be passed by name wherever a bare curve is wanted.
    /// </summary>
    public static float OutCircFunction(float value) => Ease.OutCirc(value);

    public static ITween InOutCirc(float duration) => Interpolate(Type.InOutCirc, duration);
    public static ITween InOutCirc(Velocity velocity) => Interpolate(Type.InOutCirc, velocity);
    public static float InOutCircFunction(float value) => Ease.InOutCirc(value);

    public static ITween InCubic(float duration) => Interpolate(Type.InCubic, duration);
    public static ITween InCubic(Velocity velocity) => Interpolate(Type.InCubic, velocity);
    /// <summary>
    /// The usual cubic ease-in is the third power of the progress, so 0.5 gives 0.125.
    /// </summary>
    public static float InCubicFunction(float value) => Ease.InCubic(value);

    public static ITween OutCubic(float duration) => Interpolate(Type.OutCubic, duration);
    public static ITween OutCubic(Velocity velocity) => Interpolate(Type.OutCubic, velocity);
    public static float OutCubicFunction(float value) => Ease.OutCubic(value);

    public static ITween InOutCubic(float duration) => Interpolate(Type.InOutCubic, duration);
    public static ITween InOutCubic(Velocity velocity) => Interpolate(Type.InOutCubic, velocity);
    /// <summary>
    /// The usual in-out form joins a half-size ease-in and ease-out at 0.5: 0.25 gives 0.0625 and
    /// 0.75 gives 0.9375.
    /// </summary>
    public static float InOutCubicFunction(float value) => Ease.InOutCubic(value);

    public static ITween InElastic(float duration) => Interpolate(Type.InElastic, duration);
    public static ITween InElastic(Velocity velocity) => Interpolate(Type.InElastic, velocity);
    public static float InElasticFunction(float value) => Ease.InElastic(value);

    public static ITween OutElastic(float duration) => Interpolate(Type.OutElastic, duration);
    public static ITween OutElastic(Velocity velocity) => Interpolate(Type.OutElastic, velocity);
    /// <summary>
    /// The usual elastic curve swings past 1 and back before it settles, so a caller that needs a
    /// bounded result must clamp it.
    /// </summary>
    public static float OutElasticFunction(float value) => Ease.OutElastic(value);

    public static ITween InOutElastic(float duration) => Interpolate(Type.InOutElastic, duration);
    public static ITween InOutElastic(Velocity velocity) => Interpolate(Type.InOutElastic, velocity);
    public static float InOutElasticFunction(float value) => Ease.InOutElastic(value);

    public static ITween InExpo(float duration) => Interpolate(Type.InExpo, duration);
    public static ITween InExpo(Velocity velocity) => Interpolate(Type.InExpo, velocity);
    /// <summary>
    /// By the usual formula, 2 to the power 10 * (v - 1), 0.5 gives 0.03125, a much later start
    /// than the square.
    /// </summary>
    public static float InExpoFunction(float value) => Ease.InExpo(value);

    public static ITween OutExpo(float duration) => Interpolate(Type.OutExpo, duration);
    public static ITween OutExpo(Velocity velocity) => Interpolate(Type.OutExpo, velocity);
    public static float OutExpoFunction(float value) => Ease.OutExpo(value);

    public static ITween InOutExpo(float duration) => Interpolate(Type.InOutExpo, duration);
    public static ITween InOutExpo(Velocity velocity) => Interpolate(Type.InOutExpo, velocity);
    public static float InOutExpoFunction(float value) => Ease.InOutExpo(value);

    /// <summary>
    /// The plain choice when the value should change at a constant rate.
    /// </summary>
    public static ITween Linear(float duration) => Interpolate(Type.Linear, duration);
    public static ITween Linear(Velocity velocity) => Interpolate(Type.Linear, velocity);
    /// <summary>
    /// The linear curve gives back its argument, so 0.25 stays 0.25.
    /// </summary>
    public static float LinearFunction(float value) => Ease.Linear(value);

    public static ITween InQuad(float duration) => Interpolate(Type.InQuad, duration);
    public static ITween InQuad(Velocity velocity) => Interpolate(Type.InQuad, velocity);
    public static float InQuadFunction(float value) => Ease.InQuad(value);

    public static ITween OutQuad(float duration) => Interpolate(Type.OutQuad, duration);
    public static ITween OutQuad(Velocity velocity) => Interpolate(Type.OutQuad, velocity);
    /// <summary>
    /// The usual ease-out mirrors the ease-in: 1 - (1 - v) squared, so 0.5 gives 0.75 where the
    /// ease-in gives 0.25.
    /// </summary>
    public static float OutQuadFunction(float value) => Ease.OutQuad(value);

    public static ITween InOutQuad(float duration) => Interpolate(Type.InOutQuad, duration);
    public static ITween InOutQuad(Velocity velocity) => Interpolate(Type.InOutQuad, velocity);
    public static float InOutQuadFunction(float value) => Ease.InOutQuad(value);

    public static ITween InQuart(float duration) => Interpolate(Type.InQuart, duration);
    public static ITween InQuart(Velocity velocity) => Interpolate(Type.InQuart, velocity);
    /// <summary>
    /// A higher power holds back longer: the usual fourth power turns 0.5 into 0.0625.
    /// </summary>
    public static float InQuartFunction(float value) => Ease.InQuart(value);

    public static ITween OutQuart(float duration) => Interpolate(Type.OutQuart, duration);
    public static ITween OutQuart(Velocity velocity) => Interpolate(Type.OutQuart, velocity);
    public static float OutQuartFunction(float value) => Ease.OutQuart(value);

    public static ITween InOutQuart(float duration) => Interpolate(Type.InOutQuart, duration);
    public static ITween InOutQuart(Velocity velocity) => Interpolate(Type.InOutQuart, velocity);
    public static float InOutQuartFunction(float value) => Ease.InOutQuart(value);

    public static ITween InQuint(float duration) => Interpolate(Type.InQuint, duration);
    public static ITween InQuint(Velocity velocity) => Interpolate(Type.InQuint, velocity);
    public static float InQuintFunction(float value) => Ease.InQuint(value);

    public static ITween OutQuint(float duration) => Interpolate(Type.OutQuint, duration);
    public static ITween OutQuint(Velocity velocity) => Interpolate(Type.OutQuint, velocity);
    /// <summary>
    /// The usual form is 1 - (1 - v) to the fifth power, so at 0.5 it has already reached 0.96875.
    /// </summary>
    public static float OutQuintFunction(float value) => Ease.OutQuint(value);

    public static ITween InOutQuint(float duration) => Interpolate(Type.InOutQuint, duration);
    public static ITween InOutQuint(Velocity velocity) => Interpolate(Type.InOutQuint, velocity);
    public static float InOutQuintFunction(float value) => Ease.InOutQuint(value);

    public static ITween InSine(float duration) => Interpolate(Type.InSine, duration);
    public static ITween InSine(Velocity velocity) => Interpolate(Type.InSine, velocity);
    /// <summary>
    /// By the usual formula, 1 - cos(v * pi / 2), 0.5 gives about 0.293, a gentler start than the
    /// square.
    /// </summary>
    public static float InSineFunction(float value) => Ease.InSine(value);

    public static ITween OutSine(float duration) => Interpolate(Type.OutSine, duration);
    public static ITween OutSine(Velocity velocity) => Interpolate(Type.OutSine, velocity);
    public static float OutSineFunction(float value) => Ease.OutSine(value);

    public static ITween InOutSine(float duration) => Interpolate(Type.InOutSine, duration);
    public static ITween InOutSine(Velocity velocity) => Interpolate(Type.InOutSine, velocity);
    /// <summary>
    /// The usual form is (1 - cos(v * pi)) / 2, so 0.25 gives about 0.146 and 0.5 gives 0.5.
    /// </summary>
    public static float InOutSineFunction(float value) => Ease.InOutSine(value);
}
