using System.Globalization;
using System.Text.Json;

namespace Corvel.Platform;

/// <summary>A size-bounded log of what would have gone to an outside service: <c>TIME name key=value …</c>, a line each.</summary>
internal sealed class Journal(IStorage storage, string file)
{
    public void Record(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        var line = $"{WallClock.UtcNow:s}Z {name}";
        foreach (var (key, value) in parameters) line += $" {key}={Written(value)}";
        storage.Append(file, line);
    }

    /// <summary>A text is quoted and escaped, so that it cannot break the line.</summary>
    private static string? Written(object value) =>
        value is string text ? JsonSerializer.Serialize(text) : Convert.ToString(value, CultureInfo.InvariantCulture);
}
