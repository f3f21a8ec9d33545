using System.Text.Json;
using Corvel.Platform;

namespace Corvel.Game;

/// <summary>Reads and writes lists of records as JSON arrays in the preferences.</summary>
public static class RecordStore
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// Refills a list with <paramref name="count"/> records: the stored ones where there are any, else fresh ones.
    /// Text that does not parse counts as none, and is kept in the data folder before a save overwrites it.
    /// </summary>
    public static void Load<T>(string key, List<T> records, int count, Func<int, T> fresh) where T : class
    {
        var text = Data.Store.GetString(key);
        if (!TryParse<T>(text, out var stored))
        {
            var file = PlatformServices.Current.Storage.SetAside(key, text);
            Log.Warning($"The saved \"{key}\" is damaged and starts afresh; it is kept as {file}.");
        }

        records.Clear();
        for (var i = 0; i < count; i++) records.Add(stored.ElementAtOrDefault(i) ?? fresh(i));
    }

    public static void Save<T>(string key, List<T> records) => Data.Store.SetString(key, JsonSerializer.Serialize(records, Json));

    /// <summary>Has the serialiser study the records, which takes it several frames the first time. Any thread may.</summary>
    public static void WarmUp() => JsonSerializer.Serialize<object[]>(
        [
            new List<SaveHero> { new() }, new List<SaveCastle> { new() },
            new List<SaveDataAchievement> { new() }, new List<UserEggShard> { new() },
        ],
        Json);

    /// <summary>The empty text is a valid list of no records.</summary>
    public static bool TryParse<T>(string text, out T?[] records) where T : class
    {
        records = [];
        try
        {
            if (text.Length > 0) records = JsonSerializer.Deserialize<T?[]>(text, Json) ?? [];
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
