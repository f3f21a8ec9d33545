/*
 * Checks pins in small levels written as text: each test starts a level, pulls pin "a", lets game
 * time pass, then reads the pin's position, its flags and the key list. beginMove holds while a
 * pull is under way, so waiting for it to clear covers both a finished slide and a return after a
 * block. Start has to come before KeyPins or Pin, which look into the running level. The later
 * tests put loads, water or gems in the way and check that nothing is pushed through a wall.
 */
namespace Corvel.Game.Tests;

/// <summary>How pins are pulled, slide and block each other.</summary>
public sealed class PinTests
{
    private static List<StickBarrier> KeyPins => MapLevelManager.Instance.lstAllStick;

    [Theory]
    [InlineData(2, 0)]
    [InlineData(-2, 0)]
    [InlineData(0, 2)]
    [InlineData(0, -2)]
    [InlineData(-2, 1.5f)]
    public void A_pulled_pin_slides_out_along_its_own_length_and_leaves_the_key_list(float x, float y)
    {
        // The invariant format keeps 1.5 from being written as "1,5" under some cultures, which
        // would add a third number to the ring's list.
        using var game = Start(FormattableString.Invariant($"{{kind: pin, id: a, tip: [0, 0], ring: [{x}, {y}], key: true}}"));
        var (pin, ring) = (Pin(game), new Vector2(x, y));

        game.Pull("a");
        game.Wait(0.2f);
        // Comparing unit vectors checks the direction alone. The pin's position is its middle, so
        // with the ring at (2, 0) it starts at distance 1 and must be past 2 after 0.2 seconds.
        Assert.InRange(Vector2.Distance(pin.Transform.Position.Normalized(), ring.Normalized()), 0, 0.001f);
        Assert.True(pin.Transform.Position.Length() > ring.Length() / 2 + 1);
        // A pin that slides out stays in the key list while it is still moving.
        Assert.Single(KeyPins);

        game.Wait(2);
        Assert.False(pin.SceneObject.IsActive);
        Assert.Empty(KeyPins);
    }

    /// <summary>
    /// The shaft lies on y = 0 from x = 0 to 2. A click 0.14 above it hits and one 0.3 above
    /// misses, while at the ring end 0.27 still hits, even 0.1 beyond the ring's point.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, true)]
    [InlineData(1, 0.14f, true)]
    [InlineData(2.1f, 0.27f, true)]
    [InlineData(1, 0.3f, false)]
    public void A_click_anywhere_on_a_pin_pulls_it(float x, float y, bool pulls)
    {
        using var game = Start("{kind: pin, id: a, tip: [0, 0], ring: [2, 0]}");

        game.Host.Click(Camera.Main.WorldToScreen(new Vector2(x, y)));

        Assert.Equal(pulls, Pin(game).beginMove);
    }

    [Theory]
    [InlineData("{kind: pin, id: a, tip: [-2, 0], ring: [0, 0], key: true}")]
    [InlineData("{kind: free_pin, id: a, tip: [-2, 0], ring: [0, 0], slide: [2, 0]}")]
    public void A_pin_that_runs_into_another_comes_back_and_can_be_pulled_again(string blocked)
    {
        // The bar stands upright at x = 1, across the path of the pin, whose ring starts at x = 0
        // and moves right.
        using var game = Start(blocked + ", {kind: pin, id: bar, tip: [1, -1], ring: [1, 1]}");
        var pin = Pin(game);

        game.Pull("a");
        game.WaitUntil(() => !pin.beginMove);
        Assert.False(pin.moveBack);
        Assert.Equal(-1, pin.Transform.Position.X, 0.003f);
        // Holds for both cases: a key pin that came back is still listed, and a pin without the
        // key flag is not.
        Assert.Equal(pin.key, KeyPins.Contains(pin));

        game.Pull("bar");
        game.Wait(1);
        game.Pull("a");
        game.Wait(1);
        // With the bar gone the way is free. The free pin's middle goes from -1 to 1, so 0.9 is
        // just short of its end, and the other pin slides on past it.
        Assert.True(pin.Transform.Position.X > 0.9f);
    }

    [Fact]
    public void A_head_that_ignores_contacts_lets_its_pin_through()
    {
        using var game = Start("{kind: pin, id: a, tip: [-2, 0], ring: [0, 0]}, {kind: pin, id: bar, tip: [1, -1], ring: [1, 1]}");
        Pin(game).SceneObject.GetInChildren<HeadStick>()!.continueDetect = true;

        game.Pull("a");
        game.Wait(2);

        Assert.False(Pin(game).SceneObject.IsActive);
    }

    [Theory]
    [InlineData(false, 0.003f)]
    [InlineData(true, 0.03f)]
    public void A_free_pin_goes_to_and_fro_and_counts_as_gone_from_its_first_pull(bool inWorld, float tolerance)
    {
        using var game = Start("{kind: free_pin, id: a, tip: [-2, 0], ring: [0, 0], slide: [0, 2], key: true}");
        var pin = Pin(game);
        // Gives the same two ends as the level text, but set directly as start and end positions:
        // the middle of the pin runs between (-1, 0) and (-1, 2).
        if (inWorld) (pin.isMove2Pos, pin.vStartPos, pin.vEndPos) = (true, new Vector2(-1, 0), new Vector2(-1, 2));

        foreach (var height in new[] { 2, 0, 2 })
        {
            game.Pull("a");
            // Checked straight after the pull, before the pin arrives. It also holds on the way
            // back, so returning to the start does not put the pin on the list again.
            Assert.Empty(KeyPins);
            game.WaitUntil(() => !pin.beginMove);
            Assert.Equal(height, pin.Transform.Position.Y, tolerance);
        }
    }

    /// <summary>A free pin that sweeps the floor to the right, and a pin that slides out ring first along it.</summary>
    private const string Sweeper = "{kind: free_pin, id: a, tip: [-1, -4.25], ring: [-1, -2.2], slide: [3.5, 0]}";
    private const string Slider = "{kind: pin, id: a, tip: [-3.2, -3.95], ring: [-0.8, -3.95]}";

    /// <summary>
    /// The last number is the limit for the load's x. It is 2.55 before the wall at 2.7, and 1.48
    /// where an obstacle at 1.7 stops the load earlier. The stone behind the chest can itself be
    /// pushed, so there the wall's limit stands.
    /// </summary>
    [Theory]
    [InlineData(Sweeper, "big_stone", 2.55f)]
    [InlineData(Sweeper, "falling_stone", 2.55f)]
    [InlineData(Sweeper, "chest", 2.55f)]
    [InlineData(Sweeper, "enemy", 2.55f)]
    [InlineData(Sweeper, "hero", 2.55f)]
    [InlineData(Sweeper, "big_stone; {kind: obstacle, at: [1.7, -4.25]}", 1.48f)]
    [InlineData(Sweeper, "chest; {kind: big_stone, at: [1.5, -4.25]}", 2.55f)]
    [InlineData(Slider, "big_stone", 2.55f)]
    [InlineData(Slider, "chest", 2.55f)]
    public void A_load_that_cannot_give_way_turns_the_pin_back_and_never_passes_the_wall(string pusher, string load, float face)
    {
        // The text before "; " is the kind of the load and the text after it is one more object.
        // "chest; {kind: big_stone, ...}" gives the kind "chest" and ", {kind: big_stone, ...}",
        // and a plain "chest" gives an empty addition.
        var (kind, more) = (load.Split("; ")[0], load.Contains("; ") ? ", " + load.Split("; ")[1] : "");
        using var game = Start($"{Building}, {pusher}, {{kind: {kind}, id: load, at: [0.4, -4.25]}}{more}");
        var (pin, body) = (Pin(game), game.Site!["load"].GetInChildren<Body>()!);
        var start = pin.Transform.Position;

        game.Pull("a");
        // Looks at the load on every step for four seconds, because a load that slipped into the
        // wall and came back would pass a check made only at the end.
        for (var tick = 0; tick < 240; tick++)
        {
            game.Wait(1 / 60f);
            Assert.True(body.Transform.Position.X < face, $"the {kind} is at {body.Transform.Position}");
        }

        Assert.False(pin.beginMove || pin.moveBack);
        Assert.Equal(start, pin.Transform.Position, (a, b) => Vector2.Distance(a, b) < 0.01f);
    }

    [Theory]
    [InlineData("water")]
    [InlineData("gems")]
    public void What_pours_that_a_free_pin_presses_into_a_closed_pit_stays_in_the_pit_and_out_of_the_pin(string kind)
    {
        // The pit runs from x = -1 to 1 and the pin from -1.6 to 1.6, so the pin spans both walls
        // as it comes down on the grains.
        using var game = Start($"{Building}, {{kind: wall, points: [[-1, -1], [-1, -4.4]]}}, {{kind: wall, points: [[1, -1], [1, -4.4]]}}, "
            + $"{{kind: free_pin, id: a, tip: [-1.6, -1.5], ring: [1.6, -1.5], slide: [0, -2.8]}}, {{kind: {kind}, area: [-0.85, -4.25, 0.85, -3.5]}}");
        var pin = Pin(game);
        Transform[] grains = kind == "gems"
            ? [.. MapLevelManager.Instance.GemSpawnObject!.gems.Select(gem => gem.Transform)]
            : [.. game.Site!.SceneObject.GetAllInChildren<Unit>().Select(drop => drop.Transform)];
        game.Wait(0.5f);

        game.Pull("a");
        game.WaitUntil(() => !pin.beginMove);
        game.Wait(0.5f);

        // Half the capsule's length less its end radius gives the ends of its core line. A grain
        // whose centre is more than half the thickness from that line is outside the pin, and
        // comparing squares gives the same answer without a root.
        var half = pin.SceneObject.Require<CapsuleCollider>().Size.X / 2 - PinKind.Thickness / 2;
        var core = new Segment(pin.Transform.ToWorld(new Vector2(-half, 0)), pin.Transform.ToWorld(new Vector2(half, 0)));
        Assert.All(grains, grain => Assert.True(core.DistanceSquaredTo(grain.Position) > PinKind.Thickness * PinKind.Thickness / 4));
        Assert.All(grains, grain => Assert.True(grain.Position is { X: > -0.85f and < 0.85f, Y: > -4.25f }, $"{grain.Position}"));
    }

    private const string Building = "{kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]}";

    private static GameDriver Start(string objects) => GameDriver.StartLevel($"{{quest: collect, objects: [{objects}]}}");

    private static StickBarrier Pin(GameDriver game) => game.Site!["a"].Require<StickBarrier>();
}
