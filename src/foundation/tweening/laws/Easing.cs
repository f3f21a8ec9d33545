namespace Halvorn.UniTween;

/// <summary>Maps time from 0 to 1 to progress.</summary>
public delegate float EasingFunction(float value);

/// <summary>The easing curves as motion laws, over a fixed duration or at a mean speed.</summary>
public static partial class Easing
{
    public const float PI = Ease.Pi;
    public const float HALF_PI = Ease.HalfPi;

    /// <summary>The curves by number. The numbers are stored with components, so they must not change.</summary>
    public enum Type
    {
        InBack = 0, OutBack = 1, InOutBack = 2,
        InBounce = 3, OutBounce = 4, InOutBounce = 5,
        InCirc = 6, OutCirc = 7, InOutCirc = 8,
        InCubic = 9, OutCubic = 10, InOutCubic = 11,
        InElastic = 12, OutElastic = 13, InOutElastic = 14,
        InExpo = 15, OutExpo = 16, InOutExpo = 17,
        Linear = 18,
        InQuad = 19, OutQuad = 20, InOutQuad = 21,
        InQuart = 22, OutQuart = 23, InOutQuart = 24,
        InQuint = 25, OutQuint = 26, InOutQuint = 27,
        InSine = 28, OutSine = 29, InOutSine = 30,
    }

    private static readonly EasingFunction[] FunctionsByType =
    [
        InBackFunction, OutBackFunction, InOutBackFunction,
        InBounceFunction, OutBounceFunction, InOutBounceFunction,
        InCircFunction, OutCircFunction, InOutCircFunction,
        InCubicFunction, OutCubicFunction, InOutCubicFunction,
        InElasticFunction, OutElasticFunction, InOutElasticFunction,
        InExpoFunction, OutExpoFunction, InOutExpoFunction,
        LinearFunction,
        InQuadFunction, OutQuadFunction, InOutQuadFunction,
        InQuartFunction, OutQuartFunction, InOutQuartFunction,
        InQuintFunction, OutQuintFunction, InOutQuintFunction,
        InSineFunction, OutSineFunction, InOutSineFunction,
    ];

    /// <summary>The numbered curve over a duration; an unknown number gives the linear law.</summary>
    public static ITween Interpolate(Type type, float duration) => new EasingDurationTween(FunctionOf(type), duration);

    /// <summary>The numbered curve at a mean speed; an unknown number gives the linear law.</summary>
    public static ITween Interpolate(Type type, Velocity velocity) => new EasingVelocityTween(FunctionOf(type), velocity);

    private static EasingFunction FunctionOf(Type type) => FunctionsByType[(int)(Enum.IsDefined(type) ? type : Type.Linear)];

    private sealed class EasingDurationTween(EasingFunction _easing, float duration) : ITween
    {
        private readonly float _duration = duration > float.Epsilon ? duration : float.Epsilon;

        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance) => _easing(Math.Clamp(time / _duration, 0, 1));
    }

    private sealed class EasingVelocityTween(EasingFunction _easing, Velocity velocity) : ITween
    {
        private readonly ITween steady = TweenMotion.Uniform((float)velocity.PerSecond);

        public float CalculateFinishTime(float distance) => steady.CalculateFinishTime(distance);

        public float CalculatePosition(float time, float distance) => _easing(steady.CalculatePosition(time, distance));
    }
}
