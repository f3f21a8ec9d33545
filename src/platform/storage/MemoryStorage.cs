/*
 * Holds its files in one dictionary, so they last as long as the instance does. Write and Append
 * first move old content to its new name through Rename, then put their own text under the freed
 * name.
 */
using System.Text;

namespace Corvel.Platform;

/// <summary>Storage that never touches the disk. Handing the same one to a second launch is a restart.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, StringBuilder> files = [];

    public IEnumerable<string> Names => files.Keys;

    public string? Read(string name) => files.GetValueOrDefault(name)?.ToString();

    public void Write(string name, string text, string? backup = null)
    {
        if (backup is not null) Rename(name, backup);
        files[name] = new StringBuilder(text);
    }

    public void Append(string name, string line)
    {
        // The size is checked before the line is added, so the line that crosses the limit stays
        // in the old log and the next one starts afresh.
        if (files.GetValueOrDefault(name)?.Length > IStorage.LogLimit) Rename(name, name + ".old");
        if (!files.TryGetValue(name, out var log)) files[name] = log = new StringBuilder();
        log.Append(line).Append('\n');
    }

    private void Rename(string from, string to)
    {
        if (files.Remove(from, out var text)) files[to] = text;
    }
}
