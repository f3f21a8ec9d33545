namespace Corvel.Engine;

/// <summary>The game's log. Hosts listen to it; while none does, warnings and errors go to standard error.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error is ContentException ? error.Message : error.ToString());

    /// <summary>Makes a callback; what it throws is logged, so that one fault does not stop the tick.</summary>
    public static void Guard(Action callback) => Guard(callback, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Written is { } listeners) listeners(level, message);
        else if (level >= LogLevel.Warning) Console.Error.WriteLine(message);
    }
}
