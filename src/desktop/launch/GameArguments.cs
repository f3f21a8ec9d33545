/*
 * Turns launch options into a GameOptions. WithGameOptions adds the shared option objects to a
 * command, and ReadGameOptions looks their values up in the parse result by those same objects.
 * Define gives an option its parser: a reader that returns null for text it refuses, which becomes
 * a parse error. Parse runs the whole path for arguments from a script and throws on an error
 * before reading any value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Corvel.Game;
using Corvel.Platform;

namespace Corvel.Desktop;

/// <summary>The game's options on a command line, for the window and for the tools that launch the game.</summary>
public static class GameArguments
{
    private static readonly Option<string> DataDirectory =
        Define<string>("--data-dir", "DIR", "where saves, logs and the built-in backend live", () => "a folder",
            text => text.Length > 0 ? text : null);

    /// <summary>
    /// Only an absolute address gets as far as the scheme test, since Uri.Scheme throws on a
    /// relative one.
    /// </summary>
    private static readonly Option<Uri> Server = Define<Uri>(
        "--server", "URL", "use that backend in place of the built-in one", () => "an http or https address",
        text => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null);

    private static readonly Option<DeviceKind?> Device = Define<DeviceKind?>(
        "--device", "desktop|android|iphone", "what the game is told it runs on", () => "desktop, android or iphone",
        text => text switch { "desktop" => DeviceKind.Desktop, "android" => DeviceKind.Android, "iphone" => DeviceKind.IPhone, _ => null });

    private static readonly Option<int?> Level = Number("--level", "go straight to that level", least: 1);
    /// <summary>
    /// The count goes in as a function, so it is not fetched when this class is initialised. Zero
    /// is refused, as 0 &lt; 1.
    /// </summary>
    private static readonly Option<int?> HardLevel =
        Number("--hard-level", "go straight to that hard level", least: 1, most: () => Game.Level.HardLevelCount);

    /// <summary>
    /// A relative path is resolved against the working directory at parse time, so a later change
    /// of directory does not matter.
    /// </summary>
    private static readonly Option<string> LevelFile = Define<string>(
        "--level-file", "FILE", "go straight to the level in that file", () => "an existing file",
            text => File.Exists(text) ? Path.GetFullPath(text) : null);

    /// <summary>
    /// A time without an offset counts as local, and one with an offset is converted to local
    /// before its year is checked.
    /// </summary>
    private static readonly Option<DateTime?> Now = Define<DateTime?>(
        "--now", "DATE", "start the calendar there", () => "a date such as 2026-12-24T10:00:00",
        text => DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var date) && date.Year is >= 1970 and < 9000
            ? date
            : null);

    private static readonly Option<bool> Debug = new("--debug") { Description = "show the debug button and gizmos; space takes a screenshot" };

    /// <summary>
    /// With no bounds, negative numbers pass too: comparing with a null bound gives false, and
    /// Number refuses only on true.
    /// </summary>
    public static Option<int?> Seed { get; } = Number("--seed", "fix the random seed");

    public static T WithGameOptions<T>(this T command) where T : Command
    {
        foreach (var option in (Option[])[DataDirectory, Server, Device, Level, HardLevel, LevelFile, Now, Seed, Debug]) command.Add(option);
        command.Validators.Add(result =>
        {
            // Counts the options that were given, whatever their values: --level 3 with
            // --hard-level 2 makes two and fails, either alone makes one and passes.
            if (((Option[])[Level, HardLevel, LevelFile]).Count(option => result.GetResult(option) is not null) > 1)
            {
                result.AddError("Give only one of --level, --hard-level and --level-file.");
            }
        });
        return command;
    }

    /// <summary>
    /// An option that was not given reads as null, or false for Debug; only Device gets a fallback
    /// here.
    /// </summary>
    public static GameOptions ReadGameOptions(this ParseResult parsed) => new()
    {
        DataDirectory = parsed.GetValue(DataDirectory),
        Server = parsed.GetValue(Server),
        Device = parsed.GetValue(Device) ?? DeviceKind.Desktop,
        Level = parsed.GetValue(Level),
        HardLevel = parsed.GetValue(HardLevel),
        LevelFile = parsed.GetValue(LevelFile),
        Now = parsed.GetValue(Now),
        Seed = parsed.GetValue(Seed),
        Debug = parsed.GetValue(Debug),
    };

    /// <summary>Reads options that were written down in <paramref name="place"/>, such as a script.</summary>
    public static GameOptions Parse(string[] args, string place)
    {
        var parsed = new Command("game").WithGameOptions().Parse(args);
        // Only the first error is reported, under the name of the place the arguments came from.
        return parsed.Errors is [var error, ..] ? throw new ContentException(place, error.Message) : parsed.ReadGameOptions();
    }

    /// <param name="most">The highest number taken, asked for only when the option is given.</param>
    public static Option<int?> Number(string name, string description, int? least = null, Func<int>? most = null) => Define<int?>(
        name, "N", description,
        () => (least, most) switch
        {
            (null, _) => "a whole number",
            (_, null) => $"a whole number from {least} up",
            _ => $"a whole number from {least} to {most()}",
        },
        text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) && !(number < least) && !(number > most?.Invoke())
            ? number
            : null);

    /// <summary>
    /// T must be able to hold null, hence int? and DeviceKind? in the declarations: for a plain
    /// int, T? is just int, and a reader could not signal refusal.
    /// </summary>
    private static Option<T> Define<T>(string name, string placeholder, string description, Func<string> expected, Func<string, T?> read)
    {
        T? Parse(ArgumentResult result)
        {
            // The arity of exactly one, set below, guarantees this token.
            var value = read(result.Tokens[0].Value);
            if (value is null) result.AddError($"{name} takes {expected()}, not \"{result.Tokens[0].Value}\".");
            return value;
        }

        return new Option<T>(name) { HelpName = placeholder, Description = description, CustomParser = Parse, Arity = ArgumentArity.ExactlyOne };
    }
}
