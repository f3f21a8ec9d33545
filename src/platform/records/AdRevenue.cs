namespace Corvel.Platform;

/// <summary>What one ad impression earned, and where it came from.</summary>
public sealed record AdRevenue(
    string Source, double Amount, string Currency, string Network = "", string Placement = "", string UnitId = "");
