namespace Corvel.Platform;

/// <summary>Takes attribution events and ad revenue.</summary>
public interface IAttribution
{
    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);
}
