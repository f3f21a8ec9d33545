namespace Corvel.Game;

/// <summary>Reads the lists and tables of the catalogues.</summary>
internal static class ContentLists
{
    public static IReadOnlyList<int> Ints(this ContentNode list, int atLeast = 0) => list.Items.Count >= atLeast
        ? [.. list.Items.Select(item => item.Int)]
        : throw list.Error($"expected at least {atLeast} numbers");

    /// <summary>Reads a list of maps, rejecting unknown fields; <paramref name="read"/> also gets each one's position.</summary>
    public static IReadOnlyList<T> Rows<T>(this ContentNode list, Func<ContentNode, int, T> read) =>
        [.. list.Items.Select((item, index) => item.ReadAll(row => read(row, index)))];

    public static IReadOnlyDictionary<string, string> Texts(this ContentNode map) =>
        map.Fields.ToDictionary(field => field.Key, field => field.Value.Text);
}
