/*
 * Reads a script, starts the game with the options of script and command line merged, and runs the
 * script on it. The script is read before the game exists, because its options help decide how the
 * game starts. Options that Over does not name come as a whole from one side: the command line if
 * that starts in a level, otherwise the script.
 */
namespace Corvel.Tools;

/// <summary><c>play</c>: drives the whole game from its launch by a script.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("SCRIPT") { Description = "a line each: click NAME, type TEXT, a move, expect TEXT, shot PNG" };
        var command = new Command("play", "Drive the whole game by a script.") { file }.WithGameOptions();
        command.SetAction(parsed => Play(parsed.GetRequiredValue(file), parsed.ReadGameOptions()));
        return command;
    }

    private static void Play(string file, GameOptions options)
    {
        // The camera is touched only inside the callback, so it is not set up here.
        var script = new PlayScript(file, Content.ReadText(Path.GetFullPath(file)).Split('\n'), path => Studio.Camera.Save(path));
        using var game = new GameDriver(options.Over(GameArguments.Parse(script.Options, file)));
        game.Host.Tick();
        script.Run(game);
    }

    /// <summary>What the command line gives holds over what the script asks for.</summary>
    private static GameOptions Over(this GameOptions given, GameOptions asked) => (given.StartsInLevel ? given : asked) with
    {
        DataDirectory = given.DataDirectory ?? asked.DataDirectory,
        Server = given.Server ?? asked.Server,
        Device = given.Device != default ? given.Device : asked.Device,
        Now = given.Now ?? asked.Now,
        Seed = given.Seed ?? asked.Seed,
        Debug = given.Debug || asked.Debug,
    };
}
