using Corvel.Platform;

namespace Corvel.Driver.Tests;

/// <summary>What the levels must be as a set, and what shows in each without playing it.</summary>
public sealed class CampaignTests
{
    private static readonly string[] Scenery = ["wall", "room", "decor", "hint"];

    /// <summary>What nearly every level has, and so makes none of them hard.</summary>
    private static readonly string[] Staples = ["pin", "hero", "hostage", "gems", "chest"];

    /// <summary>What the first ten levels teach: the pins, the figures, the gems and the fluids.</summary>
    private static readonly string[] Basics = ["pin", "hero", "hostage", "gems", "water", "lava", "ice_water", "gas"];

    /// <summary>These do nothing without the kind that they serve, and count as one thing with it.</summary>
    private static readonly Dictionary<string, string> Partners = new() { ["meat"] = "wolf", ["lever"] = "mine" };

    private static readonly Plan[] All = [.. LevelFiles.All.Select(file => new Plan(file))];
    private static readonly Plan[] Normal = [.. All.Where(plan => !LevelFiles.IsHard(plan.File))];
    private static readonly Plan[] Hard = [.. All.Except(Normal)];

    [Fact]
    public void There_is_a_file_for_every_level_that_the_game_asks_for()
    {
        using var game = GameDriver.Start();

        Assert.Equal((65, 35), (Config.MaxLevelCanReach, GameManager.HardLevelCount));
        Assert.Equal(Enumerable.Range(1, 65).Select(number => $"Level{number}"), Normal.Select(plan => plan.Level.Name));
        Assert.Equal(Enumerable.Range(1, 35).Select(number => $"HardLevel{number}"), Hard.Select(plan => plan.Level.Name));
    }

    [Fact]
    public void Every_quest_has_its_share_and_none_comes_three_times_running()
    {
        Assert.Equal(4, Normal.CountBy(plan => plan.Level.Quest).Count(quest => quest.Value >= 12));
        Assert.Empty(ThirdRunning(Normal).Concat(ThirdRunning(Hard)));

        static IEnumerable<Plan> ThirdRunning(Plan[] plans) =>
            plans.Where((_, i) => i >= 2 && plans[(i - 2)..(i + 1)].DistinctBy(plan => plan.Level.Quest).Count() == 1);
    }

    /// <summary>
    /// The first ten levels teach the pins and the fluids one at a time. Levels 11 to 25 bring in every other kind, one or two to a
    /// level, and from then on a level holds nothing that the player has not met.
    /// </summary>
    [Fact]
    public void Levels_11_to_25_bring_in_the_objects_and_every_kind_is_used_in_three_levels()
    {
        HashSet<string> known = [];
        var brought = Normal.Select(plan => plan.Mechanics.Where(known.Add).ToList()).ToArray();

        Assert.All(brought[..10].SelectMany(kinds => kinds), kind => Assert.Contains(kind, Basics));
        Assert.All(brought[1..10], kinds => Assert.InRange(kinds.Count, 0, 1));
        Assert.All(brought[10..25], kinds => Assert.InRange(kinds.Count, 1, 2));
        Assert.All(brought[25..], Assert.Empty);
        Assert.All(Hard, plan => Assert.Empty(plan.Mechanics.Except(known)));

        var kinds = LevelKinds.Names.Except([.. Scenery, "enemy"]).Union(All.SelectMany(plan => plan.Kinds));
        Assert.All(kinds, kind => Assert.True(All.Count(plan => plan.Kinds.Contains(kind)) >= 3));
    }

    [Fact]
    public void A_hard_level_takes_four_moves_and_joins_three_mechanics() => Assert.All(Hard, plan =>
    {
        Assert.True(plan.Level.Solution.Count(move => move.Kind != MoveKind.Wait) >= 4, "too few moves");
        Assert.True(plan.Mechanics.Except(Staples).Count() >= 3, "too few mechanics");
    });

    [Fact]
    public void No_level_has_more_than_300_particles() => Assert.All(All, plan =>
    {
        using var game = GameDriver.Start(new GameOptions { LevelFile = plan.File });
        Assert.InRange(Scenes.FindAll<FluidDrop>().Count(), 0, 300);
    });

    [Theory]
    [InlineData(DeviceKind.Desktop)]
    [InlineData(DeviceKind.Android)]
    public void Every_level_lies_between_the_header_and_the_buttons(DeviceKind device)
    {
        using var game = GameDriver.Start(new GameOptions { Level = 1, Device = device });
        var (header, buttons) = (Scenes.Find("Quest")!.Rect().ScreenBounds, Scenes.Find("Skip")!.Rect().ScreenBounds);
        var free = new Rect(Screen.Bounds.Min.X, buttons.Max.Y, Screen.Bounds.Max.X, header.Min.Y);

        Assert.All(All, plan => Assert.DoesNotContain(plan.Extremes, point => !free.Contains(Camera.Main.WorldToScreen(point))));
    }

    /// <summary>A level together with the objects that its file lists.</summary>
    private sealed class Plan(string file)
    {
        private readonly IReadOnlyList<ContentNode> objects = Content.ReadYaml(file)["objects"].Items;

        public string File => file;

        public Level Level { get; } = Level.Load(file);

        /// <summary>Each type of enemy is a kind of its own.</summary>
        public IEnumerable<string> Kinds => objects
            .Select(node => node["kind"].Text is "enemy" ? $"{node.Optional("type")?.Text ?? "melee"} enemy" : node["kind"].Text)
            .Except(Scenery);

        public IEnumerable<string> Mechanics => Kinds.Select(kind => Partners.GetValueOrDefault(kind, kind)).Distinct();

        /// <summary>Corners of the boxes round its rings, at both ends of a slide, and round the ends and bends of its walls.</summary>
        public IEnumerable<Vector2> Extremes => objects.SelectMany(node => node["kind"].Text switch
        {
            "wall" => node["points"].Items.SelectMany(point => Corners(point.Vector2, WallKind.Thickness / 2)),
            "pin" or "free_pin" => Corners(node["ring"].Vector2, PinView.RingRadius)
                .Concat(Corners(node["ring"].Vector2 + (node.Optional("slide")?.Vector2 ?? default), PinView.RingRadius)),
            _ => node.Optional("at") is { } at ? [at.Vector2] : [],
        });

        public override string ToString() => Level.Name;

        private static Vector2[] Corners(Vector2 middle, float reach) => [middle - new Vector2(reach), middle + new Vector2(reach)];
    }
}
