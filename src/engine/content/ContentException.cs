namespace Corvel.Engine;

/// <summary>A content file is missing or wrong. The message is one line that names the place.</summary>
public sealed class ContentException(string place, string problem) : Exception($"{place}: {problem}")
{
    public ContentException(string file, long line, string problem) : this($"{file}:{line}", problem) { }
}
