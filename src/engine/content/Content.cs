using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>The game's content folder. Paths are relative to it, with forward slashes.</summary>
public static class Content
{
    private static readonly ConcurrentDictionary<(string Path, Type Type), object> Parsed = new();

    /// <summary>Beside the program, unless CORVEL_CONTENT names another folder.</summary>
    public static string Root { get; } =
        Environment.GetEnvironmentVariable("CORVEL_CONTENT") is { Length: > 0 } folder
            ? folder
            : Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>Reads a content file, or any file given by its full path.</summary>
    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(PathOf(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var isMissing = error is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentException(PathOf(path), isMissing ? "no such file" : error.Message);
        }
    }

    /// <inheritdoc cref="ReadText"/>
    public static ContentNode ReadYaml(string path) => ContentNode.Parse(ReadText(path), PathOf(path));

    /// <summary>Reads a YAML file once for the life of the process. The result is shared, so it must never be changed.</summary>
    public static T Load<T>(string path, Func<ContentNode, T> read) where T : class =>
        (T)Parsed.GetOrAdd((path, typeof(T)), static (key, read) => read(ReadYaml(key.Path)), read);
}
