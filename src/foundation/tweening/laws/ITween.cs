namespace Halvorn.UniTween;

/// <summary>A motion law. It keeps no state, so one law may serve any number of tweens at once.</summary>
public interface ITween
{
    /// <summary>The seconds that the motion takes to cover the distance.</summary>
    float CalculateFinishTime(float distance);

    /// <summary>The progress that many seconds into the motion: 0 at the start, 1 at the target, and not clamped.</summary>
    float CalculatePosition(float time, float distance);
}
