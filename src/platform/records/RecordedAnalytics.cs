namespace Corvel.Platform;

/// <summary>Records analytics events in the data folder. Nothing leaves the machine.</summary>
public sealed class RecordedAnalytics(IStorage storage) : IAnalytics
{
    public const string FileName = "analytics.log";

    private readonly Journal journal = new(storage, FileName);

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => journal.Record(name, parameters);
}
