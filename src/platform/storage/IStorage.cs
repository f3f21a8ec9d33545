namespace Corvel.Platform;

/// <summary>The named text files that outlive a run. Writing never blocks the caller.</summary>
public interface IStorage
{
    /// <summary>The file's text with every earlier write applied, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces a file whole or not at all. What it held before becomes <paramref name="backup"/>, when one is named.</summary>
    void Write(string name, string text, string? backup = null);

    /// <summary>Adds a line to a log. A log past <see cref="LogLimit"/> becomes NAME.old and starts afresh.</summary>
    void Append(string name, string line);

    /// <summary>The size, in bytes, at which a log rolls over.</summary>
    const int LogLimit = 256 * 1024;
}
