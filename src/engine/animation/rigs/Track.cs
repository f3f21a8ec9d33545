namespace Corvel.Engine;

/// <summary>One layer of a figure's animation. After a change it fades out of the pose it was last in.</summary>
internal sealed class Track(Playhead playhead, int bones)
{
    private readonly Pose last = new(bones);
    private readonly Pose departure = new(bones);

    /// <summary>The pose indexes that take part in the fade; the others belong to lower tracks.</summary>
    private readonly HashSet<int> fading = [];
    private float mixLength;
    private float mixTime;

    public Playhead Playhead { get; } = playhead;

    public Queue<(Timeline Timeline, bool Loop)> Waiting { get; } = new();

    private bool IsMixing => mixTime < mixLength;

    public void Change(Timeline? timeline, bool loop, float mix)
    {
        if (!IsMixing) fading.Clear();
        Fade(Playhead.Timeline);
        Fade(timeline);
        last.Values.CopyTo(departure.Values, 0);
        (mixLength, mixTime) = (mix, 0);
        Playhead.Start(timeline, loop);
    }

    public void Advance(float seconds)
    {
        mixTime += seconds;
        Playhead.Advance(seconds);
    }

    public void Apply(Pose pose, Span<string?> shown)
    {
        Playhead.Timeline?.Apply(Playhead.Moment, pose, shown);
        if (IsMixing)
        {
            var weight = Ease.InOutSine(mixTime / mixLength);
            foreach (var index in fading)
            {
                var (from, to) = (departure.Values[index], pose.Values[index]);
                if (Pose.ChannelOf(index) == Channel.Turn) from = to + MathX.DeltaAngle(to, from);
                pose.Values[index] = float.Lerp(from, to, weight);
            }
        }

        pose.Values.CopyTo(last.Values, 0);
    }

    private void Fade(Timeline? timeline)
    {
        if (timeline is null) return;
        foreach (var (index, _) in timeline.Curves) fading.Add(index);
    }
}
