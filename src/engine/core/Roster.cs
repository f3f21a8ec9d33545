namespace Corvel.Engine;

/// <summary>
/// Members in the order they joined, who may join and leave while they are being called.
/// One who joins during a round is first called in the next.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> seats = [];
    private readonly Dictionary<T, int> seatOf = new(ReferenceEqualityComparer.Instance);

    public void Add(T member)
    {
        if (seatOf.TryAdd(member, seats.Count)) seats.Add(member);
    }

    public void Remove(T member)
    {
        if (seatOf.Remove(member, out var seat)) seats[seat] = null;
    }

    /// <summary>Calls every member; what one throws is logged. Rounds must not nest.</summary>
    public void CallAll(Action<T> call)
    {
        if (seats.Count > seatOf.Count) CloseGaps();
        for (int i = 0, count = seats.Count; i < count; i++)
        {
            if (seats[i] is { } member) Log.Guard(member, call);
        }
    }

    private void CloseGaps()
    {
        var firstGap = seats.IndexOf(null);
        seats.RemoveAll(static member => member is null);
        for (var i = firstGap; i < seats.Count; i++) seatOf[seats[i]!] = i;
    }
}
