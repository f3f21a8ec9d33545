namespace Corvel.Engine;

/// <summary>A position in a timeline. It reports each event and end that it passes, and the listeners may restart it.</summary>
internal sealed class Playhead(Action<string> fired, Action<Timeline> completed)
{
    /// <summary>Seconds. Sums of ticks fall a hair short of round times, which must not cost a whole tick.</summary>
    private const float Tolerance = 1e-4f;

    private float time;
    private int nextEvent;
    private int starts;

    public Timeline? Timeline { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>A timeline that does not loop has reached its end, and stays there.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Moment => Timeline is null || HasReached(Timeline.Length) ? 1 : Math.Max(0, time / Timeline.Length);

    public void Start(Timeline? timeline, bool loop)
    {
        (Timeline, Loop, IsFinished, time, nextEvent) = (timeline, loop, false, 0, 0);
        starts++;
    }

    public void Advance(float seconds)
    {
        if (Timeline is not { } timeline || IsFinished) return;
        var run = starts;
        time += seconds;
        while (run == starts && !IsFinished)
        {
            if (nextEvent < timeline.Events.Length && HasReached(timeline.Events[nextEvent].At * timeline.Length))
            {
                fired(timeline.Events[nextEvent++].Value);
                continue;
            }

            if (!HasReached(timeline.Length)) return;
            if (Loop) (time, nextEvent) = (time - timeline.Length, 0);
            else IsFinished = true;
            completed(timeline);
        }
    }

    private bool HasReached(float seconds) => time + Tolerance >= seconds;
}
