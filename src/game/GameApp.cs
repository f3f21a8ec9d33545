using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The way in, for the window, the tools and the tests alike. Disposing the world saves and ends the game.</summary>
public static class GameApp
{
    /// <summary>Starts the game in a new world. Its first scene loads at the end of the first tick.</summary>
    /// <param name="host">The host's own clock and seed, for where the options leave them open.</param>
    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    /// <exception cref="ContentException">The configuration, a catalogue or the level that the options name does not load.</exception>
    public static World Launch(GameOptions options, WorldSettings host)
    {
        var world = new World(options.Apply(host));
        return Start(world, options, world);
    }

    /// <summary>Starts the game with no window; see <see cref="Launch"/>.</summary>
    public static HeadlessHost LaunchHeadless(GameOptions options)
    {
        var host = new HeadlessHost(options.Apply(new WorldSettings()));
        return Start(host.World, options, host);
    }

    private static T Start<T>(World world, GameOptions options, T owner) where T : IDisposable
    {
        try
        {
            world.Provide(options);
            ProvidePlatform(world, options);
            StaticState.Reset();
            ReadEssentials();
            ChooseLevel(options);
            GameScenes.Register();
            Scenes.Load(GameScenes.Start);
            return owner;
        }
        catch
        {
            owner.Dispose();
            throw;
        }
    }

    /// <summary>The start scene cannot be built without these, so a broken one refuses the launch and leaves no empty window.</summary>
    private static void ReadEssentials() =>
        _ = (Config.Instance, HeroData.Catalogue, DataAchievement.Catalogue, PetCollection.Length, Rig.Load("hero"));

    /// <summary>A level is read before it is chosen, so that a mistyped option changes nothing in the save.</summary>
    private static void ChooseLevel(GameOptions options)
    {
        if (options.LevelFile is { } file)
        {
            (Config.IsPlayTest, Config.LevelTest) = (true, Level.Load(Path.GetFullPath(file)).Template);
            Utils.HoldLevel();
        }

        if (options.HardLevel is { } hardLevel)
        {
            Level.Load(Level.PathOf($"HardLevel{hardLevel}"));
            Utils.PickHardLevel(hardLevel - 1);
        }

        if (options.Level is { } level)
        {
            if (level <= Config.MaxLevelCanReach && !Config.IsPlayTest) Level.Load(Level.PathOf($"Level{level}"));
            Utils.VisitLevel(level - 1);
        }
    }

    private static void ProvidePlatform(World world, GameOptions options)
    {
        var storage = options.DataDirectory is { } folder
            ? world.Provide(new DataFolder(folder, options.Report))
            : options.Storage ?? new MemoryStorage();
        var backend = world.Provide(BackendClient.For(options.Server, options.DataDirectory));
        var services = world.Provide(new PlatformServices(storage, options.Device, backend.GetConfig, options.Browser, options.Report));

        // At the start of a tick, the one before is complete, scene changes and all.
        world.Hook(Phase.Input, () =>
        {
            DataController.instance.IfAlive()?.SaveChanges();
            services.Commit();
        });
    }
}
