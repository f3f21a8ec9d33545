using static System.Globalization.CultureInfo;

namespace Corvel.Game;

/// <summary>One value of a backup.</summary>
/// <param name="Write">The device's value as text.</param>
/// <param name="Parse">Gives the step that restores a text, without taking it, or null when the text is no such value.</param>
internal sealed record BackupValue(Func<string> Write, Func<string, Action?> Parse)
{
    /// <param name="min">The smallest value that is sound.</param>
    /// <param name="max">The largest, which is sound too.</param>
    public static BackupValue Int(Func<int> get, Action<int> set, int min = int.MinValue, int max = int.MaxValue) => new(
        () => get().ToString(InvariantCulture),
        text => int.TryParse(text, InvariantCulture, out var value) && value >= min && value <= max ? () => set(value) : null);

    public static BackupValue Bool(Func<bool> get, Action<bool> set) =>
        new(() => get().ToString(), text => bool.TryParse(text, out var value) ? () => set(value) : null);

    /// <summary>Stored backups have their device's decimal separator, so both are read.</summary>
    public static BackupValue Float(Func<float> get, Action<float> set) => new(
        () => get().ToString(InvariantCulture),
        text => float.TryParse(text.Replace(',', '.'), InvariantCulture, out var value) && float.IsFinite(value) ? () => set(value) : null);

    /// <param name="isSound">Whether a text can be taken; by default any is.</param>
    public static BackupValue Text(Func<string> get, Action<string> set, Func<string, bool>? isSound = null) =>
        new(get, text => isSound?.Invoke(text) == false ? null : () => set(text));

    /// <summary>A preference that holds a JSON list of records; <paramref name="none"/> also stands for an empty one.</summary>
    public static BackupValue Records<T>(string key, string none = "") where T : class => new(() => Data.Store.GetString(key), text =>
    {
        var json = text == none ? "" : text;
        return RecordStore.TryParse<T>(json, out _) ? () => Data.Store.SetString(key, json) : null;
    });

    /// <summary>A value that is written and never read.</summary>
    public static BackupValue Unread(Func<string> get) => new(get, _ => () => { });
}
