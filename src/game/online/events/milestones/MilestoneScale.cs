namespace Corvel.Game;

/// <summary>Turns an amount of currency into the fill of a bar on which the milestones stand at equal steps.</summary>
/// <param name="values">The milestones, in increasing order.</param>
/// <param name="fromPrevious">Each step measures the way from the milestone before, not from zero.</param>
public sealed class MilestoneScale(IReadOnlyList<int> values, bool fromPrevious)
{
    /// <summary>The share of the bar between two milestones.</summary>
    private readonly float VALUE_ONE_SEGMENT = 1f / values.Count;

    /// <summary>The first milestone that the amount has not passed; their count once it has passed them all.</summary>
    public int SegmentOf(int amount) => values.Count(value => value < amount);

    public float FillOf(int amount)
    {
        var segment = SegmentOf(amount);
        if (segment == values.Count) return 1;
        var start = fromPrevious && segment > 0 ? values[segment - 1] : 0;

        // On a milestone this is the very product of PlaceOf, so no rounding can leave the bar short of it.
        return (segment + (float)(amount - start) / (values[segment] - start)) * VALUE_ONE_SEGMENT;
    }

    /// <summary>The fill at which a milestone is reached.</summary>
    public float PlaceOf(int milestone) => Math.Min((milestone + 1) * VALUE_ONE_SEGMENT, 1);
}
