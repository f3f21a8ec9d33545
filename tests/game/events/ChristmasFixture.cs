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

    /// <summary>Starts again from what is on disk at this moment, with none of the saving that a proper exit does.</summary>
    protected void Crash()
    {
        Game.Host.Tick();
        var disk = new MemoryStorage();
        disk.Write(Preferences.FileName, Game.Storage.Read(Preferences.FileName)!);
        Relaunch(new GameOptions { Storage = disk, Now = WallClock.Now });
    }
}
