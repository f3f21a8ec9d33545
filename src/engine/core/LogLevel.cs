namespace Corvel.Engine;

/// <summary>How much a line of the log matters. Headless, an error is a failure.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
