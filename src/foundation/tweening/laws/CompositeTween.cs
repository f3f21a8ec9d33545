namespace Halvorn.UniTween;

/// <summary>Laws played back to back, each over a distance of its own. Progress is the share of their summed distance.</summary>
public class CompositeTween : ITween
{
    private readonly (ITween Law, float Distance)[] _tweens;
    private readonly float[] _times;
    private readonly float _totalDistance;

    /// <param name="tweens">At least one segment, in playing order.</param>
    public CompositeTween(params (ITween Law, float Distance)[] tweens)
    {
        _tweens = tweens;
        _times = Array.ConvertAll(tweens, segment => segment.Law.CalculateFinishTime(segment.Distance));
        foreach (var segment in tweens)
            _totalDistance += segment.Distance;
    }

    public float CalculateFinishTime(float distance)
    {
        var total = 0f;
        foreach (var time in _times)
            total += time;
        return total;
    }

    public float CalculatePosition(float time, float distance)
    {
        var (index, covered) = (0, 0f);
        for (; index < _tweens.Length - 1 && time > _times[index]; index++)
        {
            covered += _tweens[index].Distance;
            time -= _times[index];
        }

        // A speed law has no position on a segment of no length.
        var (law, length) = _tweens[index];
        if (length != 0)
            covered += law.CalculatePosition(time, length) * length;
        return covered / _totalDistance;
    }
}
