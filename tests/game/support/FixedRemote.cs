namespace Corvel.Game.Tests;

/// <summary>Stands in for the backend's remote configuration.</summary>
internal static class FixedRemote
{
    /// <summary>Launches the game, and runs no tick of it, with these values for it to fetch.</summary>
    public static GameDriver Launch(GameOptions options, IReadOnlyDictionary<string, string> values)
    {
        var game = new GameDriver(options);
        var services = PlatformServices.Current;
        services.RemoteConfig = new RemoteConfig(() => Task.FromResult(values), game.Storage, services.Device);
        return game;
    }
}
