using Corvel.Platform;

namespace Corvel.Game;

/// <summary>How to launch the game. The defaults give a repeatable game that touches nothing outside its process.</summary>
public sealed record GameOptions
{
    /// <summary>The options of the running game.</summary>
    public static GameOptions Current => World.Require<GameOptions>();

    /// <summary>Where saves, logs and the built-in backend live. Without one they live in <see cref="Storage"/>.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Stands in for a data folder; a fresh one unless given. Giving the same one to a second launch is a restart.</summary>
    public IStorage? Storage { get; init; }

    /// <summary>A backend to use in place of the built-in one.</summary>
    public Uri? Server { get; init; }

    public DeviceKind Device { get; init; }

    /// <summary>A level, counted from 1, to go straight to. A new save starts there; one with progress keeps its own level.</summary>
    public int? Level { get; init; }

    /// <summary>A hard level, counted from 1, to go straight to, as if it had been picked in the menu.</summary>
    public int? HardLevel { get; init; }

    /// <summary>A level file to go straight to; it is played in place of every normal level.</summary>
    public string? LevelFile { get; init; }

    /// <summary>The local date at which the calendar starts.</summary>
    public DateTime? Now { get; init; }

    public int? Seed { get; init; }

    public bool Debug { get; init; }

    /// <summary>Opens the addresses that the game links to.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };

    /// <summary>Hears of trouble with the saved files, on any thread.</summary>
    public Action<string> Report { get; init; } = line => Console.Error.WriteLine(line);

    public bool StartsInLevel => Level is not null || HardLevel is not null || LevelFile is not null;

    /// <summary>Lays these options over what the host would otherwise hand to its world.</summary>
    public WorldSettings Apply(WorldSettings host) => host with
    {
        Seed = Seed ?? host.Seed,
        StartDate = Now ?? host.StartDate,
        Now = Now is null ? host.Now : null,
        Debug = Debug,
    };
}
