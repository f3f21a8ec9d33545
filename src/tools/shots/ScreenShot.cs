namespace Corvel.Tools;

/// <summary>A screen, and the way a new player gets to it.</summary>
/// <param name="Steps">Lines of a play script, with semicolons between them.</param>
/// <param name="Options">The game's command-line options.</param>
internal sealed record ScreenShot(string Name, string Steps = "", string Options = "") : IShot
{
    /// <summary>Changes the saved state, for a screen that a new player would not see. The game restarts before the steps.</summary>
    public Action? Given { get; init; }

    /// <summary>Runs after the steps, for what no click brings about.</summary>
    public Action<GameDriver>? Then { get; init; }

    /// <summary>Seconds left for the screen to settle before the picture.</summary>
    public float Settle { get; init; } = 1.5f;

    public void Save(string path)
    {
        var options = GameArguments.Parse(Options.Split(' ', StringSplitOptions.RemoveEmptyEntries), Name);
        using var game = new GameDriver(Given is null ? options : options with { Storage = SaveAfter(Given, options) });
        new PlayScript(Name, Steps.Split(';'), shot => Studio.Camera.Save(shot)).Run(game);
        Then?.Invoke(game);
        game.Wait(Settle);
        Studio.Camera.Save(path);
    }

    private static Platform.IStorage SaveAfter(Action change, GameOptions options)
    {
        using var game = GameDriver.Start(options);
        game.Run(change);
        return game.Storage;
    }
}
