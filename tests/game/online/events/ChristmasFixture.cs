/*
 * Starts a game at noon on 24 December with a fixed seed, and gives the event tests their steps
 * for opening a tab, relaunching and crashing.
 */
namespace Corvel.Game.Tests;

/// <summary>The game at its menu on Christmas Eve.</summary>
public abstract class ChristmasFixture : IDisposable
{
    protected static readonly DateTime Eve = new(2026, 12, 24, 12, 0, 0);

    protected GameDriver Game { get; private set; } = GameDriver.Start(new GameOptions { Now = Eve, Seed = 1 });

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(string tab)
    {
        Game.Click("Christmas");
        Game.Click(tab);
        Game.Wait(0.8f);
    }

    protected void Relaunch(GameOptions options)
    {
        Game.Dispose();
        Game = GameDriver.Start(options with { Now = options.Now ?? Eve });
    }

    /// <summary>
    /// The storage is read before Relaunch disposes the game, and the clock goes on from its
    /// present time instead of returning to Eve.
    /// </summary>
    protected void Crash() => Relaunch(new GameOptions { Storage = Game.StorageAtCrash(), Now = WallClock.Now });
}
