using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvel.Platform;

/// <summary>Preferences kept in prefs.json, with the last good file as a backup.</summary>
public sealed partial class Preferences : IPreferences
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly IStorage storage;
    private readonly Values values;
    private bool changed, backupIsBehind;

    /// <summary>Loads the save, or else its backup, or else what can be read of either.</summary>
    /// <param name="report">Hears when a file was damaged.</param>
    public Preferences(IStorage storage, Action<string> report)
    {
        this.storage = storage;
        if (Load(FileName, report) is { } saved)
        {
            values = saved;
        }
        else if (Load(BackupName, report) is { } backup)
        {
            report($"Loaded the backup {BackupName} in place of {FileName}.");
            values = backup;
            // No rotation here: the next one would otherwise put the damaged file over the good backup.
            storage.Write(FileName, Serialize());
        }
        else
        {
            values = new Values();
            foreach (var name in (string[])[BackupName, FileName]) Salvage(name, report);
        }
    }

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), "JSON has no such number.");
        Set(values.Floats, key, value);
    }

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    /// <summary>Hands everything written since the last commit to the storage, as one file. Call it between ticks.</summary>
    public void Commit()
    {
        if (!changed) return;
        (changed, backupIsBehind) = (false, true);
        storage.Write(FileName, Serialize(), BackupName);
    }

    /// <summary>Commits, and brings the backup level with the save, so that damage between two runs loses nothing.</summary>
    public void Close()
    {
        Commit();
        if (backupIsBehind) storage.Write(BackupName, Serialize());
        backupIsBehind = false;
    }

    private static Values? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Values>(text, Json) is { } parsed && parsed.Floats.Values.All(float.IsFinite) ? parsed : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Values? Load(string name, Action<string> report)
    {
        if (storage.Read(name) is not { } text) return null;
        var parsed = Parse(text);
        if (parsed is null) report($"The save file {name} is damaged; it is kept as {storage.SetAside(name, text)}.");
        return parsed;
    }

    private string Serialize() => JsonSerializer.Serialize(values, Json);

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        table[key] = value;
        changed = true;
    }

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; init; } = [];

        public Dictionary<string, float> Floats { get; init; } = [];

        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
