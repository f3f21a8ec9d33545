using Halvorn.Utility;

namespace Halvorn.UniTween;

/// <summary>The motion laws that are not easing curves.</summary>
public static class TweenMotion
{
    /// <summary>A steady speed, which must not be 0.</summary>
    public static ITween Uniform(float velocity) => new UniformTween(velocity);

    /// <summary>A steady acceleration, which must not be 0. A motion that stops short of its distance never finishes.</summary>
    public static ITween Acceleration(float acceleration, float velocityStart) => new AccelerationTween(acceleration, velocityStart);

    /// <summary>The stretch of the curve from time 0 to time 1, played over the duration.</summary>
    public static ITween From(Curve curve, float duration) => new CurveTimeTween(curve, duration);

    /// <summary>A shake: a fresh random progress at every step, and 0 at the end.</summary>
    public static ITween Random(float duration, float min, float max) => new RandomDurationTween(duration, min, max);

    /// <summary>Plays a curve in the time of its last key divided by a speed, whatever the distance.</summary>
    public sealed class CurveVelocityTween(Curve curve, float velocity) : ITween
    {
        public float CalculateFinishTime(float distance) => curve.EndTime / velocity;

        public float CalculatePosition(float time, float distance) => curve.Evaluate(time / CalculateFinishTime(distance));
    }

    private sealed class CurveTimeTween(Curve _curve, float _duration) : ITween
    {
        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance) => _curve.Evaluate(time / _duration);
    }

    private sealed class UniformTween(float _velocity) : ITween
    {
        public float CalculateFinishTime(float distance) => distance / _velocity;

        public float CalculatePosition(float time, float distance) => Math.Clamp(time / CalculateFinishTime(distance), 0, 1);
    }

    private sealed class AccelerationTween(float _acceleration, float _velocityStart) : ITween
    {
        public float CalculateFinishTime(float distance)
        {
            // A motion that comes to rest just at its target must not miss it by a rounding error, and so never finish.
            var (gained, initial) = (_acceleration * 2 * distance, _velocityStart * _velocityStart);
            var velocityFinish = MathX.Approximately(-gained, initial) ? 0 : MathF.Sqrt(gained + initial);
            return (velocityFinish - _velocityStart) / _acceleration;
        }

        public float CalculatePosition(float time, float distance) =>
            Math.Clamp((_acceleration * 0.5f * time * time + _velocityStart * time) / distance, 0, 1);
    }

    private sealed class RandomDurationTween(float _duration, float _min, float _max) : ITween
    {
        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance) =>
            MathX.Approximately(time, _duration) ? 0 : _min + (_max - _min) * (float)RandomInstance.This.NextDouble();
    }
}
