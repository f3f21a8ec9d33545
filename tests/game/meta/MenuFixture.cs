namespace Corvel.Game.Tests;

/// <summary>The whole game, headless, at its main menu.</summary>
public abstract class MenuFixture : IDisposable
{
    private GameDriver? game;

    protected static GamePopup Router => GamePopup.Instance!;

    protected static MenuController Menu => MenuController.instance!;

    protected GameDriver Game => game ?? throw new InvalidOperationException("The game has not been launched.");

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(GameOptions? options = null) => game = GameDriver.Start(options);

    /// <summary>Launches the game with these values in place of the backend's remote configuration.</summary>
    protected void LaunchWithRemote(IReadOnlyDictionary<string, string> values, GameOptions options) =>
        game = FixedRemote.Launch(options, values);

    /// <summary>Launches the game at noon, that many days into an event.</summary>
    protected void LaunchDuring(Func<EventWindow> season, int day)
    {
        // The configuration can only be read in a running game.
        Launch();
        Game.Restart(season().Start.AddDays(day + 0.5));
    }

    /// <summary>Starts the menu afresh, as coming back from a level does.</summary>
    protected void ReenterMenu()
    {
        Scenes.Load(GameScenes.MainMenu);
        Game.Wait(0.5f);
    }
}
