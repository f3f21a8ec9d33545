/*
 * Turns each attribution event or ad impression into one journal line, through a single Record
 * call.
 */
namespace Corvel.Platform;

/// <summary>Records attribution events in the data folder. Nothing leaves the machine.</summary>
public sealed class RecordedAttribution(IStorage storage) : IAttribution
{
    public const string FileName = "attribution.log";

    private readonly Journal journal = new(storage, FileName);

    public void TrackEvent(string token) => journal.Record("event", new EventParameter("token", token));

    /// <summary>
    /// Parameters are written in this order, and blank ones are kept: an impression without a
    /// network still gets network="".
    /// </summary>
    public void TrackAdRevenue(AdRevenue revenue) => journal.Record(
        "ad_revenue", new("source", revenue.Source), new("amount", revenue.Amount), new("currency", revenue.Currency),
        new("network", revenue.Network), new("placement", revenue.Placement), new("unit", revenue.UnitId));
}
