namespace Corvel.Platform;

/// <summary>Takes named events with ordered parameters.</summary>
public interface IAnalytics
{
    /// <summary>The key under which the service expects a level's name.</summary>
    const string LevelName = "level_name";

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}

/// <summary>Records analytics events in the data folder. Nothing leaves the machine.</summary>
public sealed class RecordedAnalytics(IStorage storage) : IAnalytics
{
    public const string FileName = "analytics.log";

    private readonly Journal journal = new(storage, FileName);

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => journal.Record(name, parameters);
}
