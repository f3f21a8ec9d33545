namespace Halvorn.UniTween;

/// <summary>Points joined by straight lines, walked by the share of their whole length. The points are not copied.</summary>
internal sealed class Polyline<T>
{
    private readonly ValueSpace<T> space = ValueSpace<T>.Instance;
    private readonly T[] path;

    // The length from the first point to the end of each segment.
    private readonly List<float> distance = [];

    public Polyline(T[] path)
    {
        this.path = path;
        for (var i = 1; i < path.Length; i++)
        {
            Length += space.Distance(path[i - 1], path[i]);
            distance.Add(Length);
        }
    }

    public float Length { get; }

    /// <summary>The point at that progress; outside 0 to 1 the first or last segment is carried on.</summary>
    public T At(float progress)
    {
        var along = Length * progress;
        var segment = 0;
        while (segment < distance.Count - 1 && !(along < distance[segment]))
            segment++;

        var (from, to) = (path[segment], path[segment + 1]);
        var start = segment == 0 ? 0 : distance[segment - 1];
        var length = distance[segment] - start;
        return length > 0 ? space.Lerp(from, to, (along - start) / length) : to;
    }
}
