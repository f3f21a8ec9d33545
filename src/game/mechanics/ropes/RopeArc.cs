namespace Corvel.Game;

/// <summary>The shape that a rope is laid in: equal links from one point to another, straight or bellying downwards.</summary>
public sealed class RopeArc
{
    private const float UsualLink = 0.2f;
    private const int FewestLinks = 3;

    /// <param name="slack">How much longer the rope is than <paramref name="span"/>.</param>
    public RopeArc(Segment span, float slack)
    {
        Length = span.Length + slack;
        var count = Math.Max(FewestLinks, (int)MathF.Round(Length / UsualLink));
        LinkLength = Length / count;
        var bend = slack == 0 ? 0 : BendToSpan(span.Length / LinkLength, count) * (span.To.X < span.From.X ? -1 : 1);
        var links = new Segment[count];
        for (var i = 0; i < count; i++)
        {
            var from = i == 0 ? span.From : links[i - 1].To;
            links[i] = new Segment(from, from + span.Direction.Rotated(bend * (i - (count - 1) / 2f)) * LinkLength);
        }

        Links = links;
    }

    public float Length { get; }

    public float LinkLength { get; }

    public IReadOnlyList<Segment> Links { get; }

    /// <summary>
    /// Finds, by halving, the degrees to turn at each joint for <paramref name="count"/> links of length 1 to span that far.
    /// </summary>
    private static float BendToSpan(float distance, int count)
    {
        var (least, most) = (0f, 360f / count);
        while (most - least > 1e-3f)
        {
            var bend = (least + most) / 2;
            if (float.SinPi(count * bend / 360) / float.SinPi(bend / 360) > distance) least = bend;
            else most = bend;
        }

        return least;
    }
}
