namespace Corvel.Engine;

/// <summary>Two colliders, the older first, as they were in physics when they met.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    private readonly int firstTicket;
    private readonly int secondTicket;

    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Ticket < b.Ticket ? (a, b) : (b, a);
        (firstTicket, secondTicket) = (First.Ticket, Second.Ticket);
    }

    public Collider First { get; }

    public Collider Second { get; }

    /// <summary>Neither has left physics since they met.</summary>
    public bool IsCurrent => First.Ticket == firstTicket && Second.Ticket == secondTicket;

    public bool Equals(ColliderPair other) => firstTicket == other.firstTicket && secondTicket == other.secondTicket;

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    public override int GetHashCode() => firstTicket * 7919 + secondTicket;
}
