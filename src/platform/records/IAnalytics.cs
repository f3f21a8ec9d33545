namespace Corvel.Platform;

/// <summary>Takes named events with ordered parameters.</summary>
public interface IAnalytics
{
    /// <summary>The key under which the service expects a level's name.</summary>
    const string LevelName = "level_name";

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}
