using System.Text.RegularExpressions;

namespace Corvel.Driver;

/// <summary>Finds level files, and tells from a name where a level stands in the game.</summary>
public static partial class LevelFiles
{
    /// <summary>The full paths of the game's own levels in the order of play, the hard ones last.</summary>
    public static IReadOnlyList<string> All =>
        [.. Content.List("levels", "*.yaml").Select(Content.PathOf).OrderBy(IsHard).ThenBy(NumberOf)];

    /// <summary>The full path of a file, or of one of the game's levels given by a name such as "Level7".</summary>
    /// <exception cref="ContentException">There is neither.</exception>
    public static string Resolve(string fileOrName) => File.Exists(fileOrName) ? Path.GetFullPath(fileOrName)
        : Content.Exists(Level.PathOf(fileOrName)) ? Content.PathOf(Level.PathOf(fileOrName))
        : throw new ContentException(fileOrName, "no such file");

    public static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    public static bool IsHard(string file) => Numbered().Match(NameOf(file)).Groups["hard"].Success;

    /// <summary>0 for a level whose name gives it no place in the game.</summary>
    public static int NumberOf(string file) =>
        int.TryParse(Numbered().Match(NameOf(file)).Groups["number"].ValueSpan, out var number) ? number : 0;

    /// <summary>The options that launch the game straight into one of its own levels.</summary>
    public static GameOptions OptionsFor(string file) =>
        IsHard(file) ? new() { HardLevel = NumberOf(file) } : new() { Level = NumberOf(file) };

    [GeneratedRegex("^(?<hard>Hard)?Level(?<number>[0-9]+)$")]
    private static partial Regex Numbered();
}
