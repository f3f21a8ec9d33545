using Corvel.Platform;

namespace Corvel.Driver;

/// <summary>
/// Plays the real game without a window, through the pointer and the keyboard, as fast as it will go. An error in the game's log
/// throws a <see cref="LoggedErrorException"/>, and what a player could not do throws a <see cref="PlayException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Game seconds that a player would wait for a screen to open.</summary>
    private const float Patience = 10;

    private readonly GameOptions options;

    /// <summary>Launches the game and runs no tick of it.</summary>
    public GameDriver(GameOptions options)
    {
        this.options = options with { Storage = options.Storage ?? new MemoryStorage() };
        Host = GameApp.LaunchHeadless(this.options);
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>What the game saves to, unless it was given a data folder.</summary>
    public IStorage Storage => options.Storage!;

    /// <summary>Launches the game and waits for the menu, or for the level that the options name.</summary>
    public static GameDriver Start(GameOptions? options = null)
    {
        var game = new GameDriver(options ?? new GameOptions());
        game.WaitForFirstScreen();
        return game;
    }

    /// <summary>
    /// Closes the game and starts it on the same save, in the menu. The calendar goes on from where it was, or from <paramref name="now"/>.
    /// </summary>
    public void Restart(DateTime? now = null)
    {
        now ??= WallClock.Now;
        Host.Dispose();
        Host = GameApp.LaunchHeadless(options with { Now = now, Level = null, HardLevel = null, LevelFile = null });
        WaitForFirstScreen();
    }

    public void Wait(float seconds) => Host.Wait(seconds);

    /// <param name="what">What is waited for, to explain a failure.</param>
    public void WaitUntil(Func<bool> condition, string what = "the condition", float seconds = Patience)
    {
        if (!Host.WaitUntil(condition, seconds)) throw new PlayException($"waited {seconds} s in vain for {what}");
    }

    /// <inheritdoc cref="HeadlessHost.Run"/>
    public void Run(Action action) => Host.Run(action);

    public void Dispose()
    {
        Host.Dispose();
        if (fixtureFile is not null) File.Delete(fixtureFile);
    }

    /// <summary>Whatever plays on from here plays the same game, to the tick, as it would after <see cref="Start"/>.</summary>
    internal void WaitForFirstScreen()
    {
        if (GameOptions.Current.StartsInLevel) WaitForLevel();
        else WaitUntil(() => Scenes.Active.Name == GameScenes.MainMenu && ReachableControls().Any(), "the menu");
        Host.Tick();
    }
}
