using System.Text.Json;

namespace Corvel.Backend;

/// <summary>The remote configuration: a flat JSON object in a file, which may be edited while it is being served.</summary>
public sealed class RemoteValues
{
    private readonly Lock gate = new();
    private readonly string path;
    private readonly Action<string> warn;
    private IReadOnlyDictionary<string, string> values;
    private DateTime written;

    /// <summary>Reads the file. A later edit that spoils it goes to <paramref name="warn"/>, and the last good values stand.</summary>
    /// <exception cref="InvalidDataException">The file is missing or malformed.</exception>
    public RemoteValues(string path, Action<string> warn)
    {
        this.path = path;
        this.warn = warn;
        written = File.GetLastWriteTimeUtc(path);
        values = Read(path);
    }

    /// <summary>The file that ships beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "remote-config.json");

    /// <summary>The values as the file has them now.</summary>
    public IReadOnlyDictionary<string, string> Get()
    {
        lock (gate)
        {
            var lastWritten = File.GetLastWriteTimeUtc(path);
            if (lastWritten == written)
                return values;
            written = lastWritten;
            try
            {
                values = Read(path);
            }
            catch (InvalidDataException error)
            {
                warn(error.Message);
            }
            return values;
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            var leniently = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using var document = JsonDocument.Parse(File.ReadAllText(path), leniently with { AllowDuplicateProperties = false });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("Expected an object of keys and values.");
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, AsText);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static string AsText(JsonProperty entry) => entry.Value.ValueKind switch
    {
        JsonValueKind.String => entry.Value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.Value.GetRawText(),
        _ => throw new JsonException($"{entry.Name} must be a text, a number, true or false."),
    };
}
