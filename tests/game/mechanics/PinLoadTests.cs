namespace Corvel.Game.Tests;

/// <summary>What a pin does with what it pushes: it stops at a load that cannot give way, before it presses it, and always comes to rest.</summary>
public sealed class PinLoadTests
{
    private const string Building = "{kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]}";

    /// <summary>A pin that slides out along the floor, and two free pins that close in on what lies between them.</summary>
    private const string Slider = "{kind: pin, id: a, tip: [-3.2, -3.95], ring: [-0.8, -3.95]}";
    private const string Jaws = "{kind: free_pin, id: a, tip: [-1, -4.25], ring: [-1, -3.1], slide: [1.5, 0]}, "
        + "{kind: free_pin, id: b, tip: [1, -4.25], ring: [1, -3.1], slide: [-1.5, 0]}";

    [Theory]
    [InlineData(Slider, "big_stone", 0.4f, "a")]
    [InlineData(Jaws, "chest", 0, "a")]
    [InlineData(Jaws, "chest", 0, "a b")]
    public void A_load_pressed_into_what_cannot_give_way_is_never_squeezed_out_upwards(string pins, string load, float x, string pulls)
    {
        using var game = Start(FormattableString.Invariant($"{Building}, {pins}, {{kind: {load}, id: load, at: [{x}, -4.25]}}"));
        var body = game.Site!["load"].GetInChildren<Body>()!;
        game.Wait(0.3f);
        var rest = body.Transform.Position.Y;

        foreach (var pin in pulls.Split(' ')) game.Pull(pin);
        var highest = rest;
        for (var tick = 0; tick < 180; tick++)
        {
            game.Wait(1 / 60f);
            highest = Math.Max(highest, body.Transform.Position.Y);
        }

        Assert.InRange(highest - rest, 0, 0.2f);
        Assert.InRange(body.Transform.Position.X, -2.55f, 2.55f);
    }

    /// <summary>Pins that drive a load into what holds it: a wall, the foot of a ramp, or another pin closing from the far side.</summary>
    [Theory]
    [InlineData("{kind: pin, id: a, tip: [-3.2, -3.95], ring: [-0.6, -3.95]}, {kind: pin, id: b, tip: [3.2, -3.95], ring: [0.6, -3.95]}", "big_stone", 0, "a b")]
    [InlineData("{kind: wall, points: [[0.6, -4.4], [2.7, -2.6]]}, {kind: pin, id: a, tip: [-3.2, -4.1], ring: [-1.2, -4.1]}", "chest", -0.3f, "a")]
    [InlineData("{kind: wall, points: [[0.6, -4.4], [2.7, -2.6]]}, {kind: free_pin, id: a, tip: [-1.6, -4.25], ring: [-1.6, -3], slide: [2.2, 0]}", "chest", -1, "a")]
    [InlineData("{kind: pin, id: a, tip: [-3.2, -3.95], ring: [-0.8, -3.95], speed: 3}", "big_stone", 0.4f, "a")]
    [InlineData("{kind: pin, id: a, tip: [-3.2, -3.95], ring: [-0.8, -3.95], speed: 6}", "big_stone", 0.4f, "a")]
    [InlineData("{kind: pin, id: a, tip: [-3.2, -3.95], ring: [-0.8, -3.95], speed: 10}", "big_stone", 0.4f, "a")]
    [InlineData("{kind: free_pin, id: a, tip: [-1.6, -4.25], ring: [-1.6, -3], slide: [3.9, 0], speed: 10}", "big_stone", -1, "a")]
    public void A_pin_never_gives_its_load_a_speed_that_carries_it_up(string pins, string load, float x, string pulls)
    {
        using var game = Start(FormattableString.Invariant($"{Building}, {pins}, {{kind: {load}, id: load, at: [{x}, -4.25]}}"));
        var body = game.Site!["load"].GetInChildren<Body>()!;
        var pulled = pulls.Split(' ').Select(id => game.Site![id].Require<StickBarrier>()).ToArray();
        game.Wait(0.5f);
        var rest = body.Transform.Position.Y;

        // A second pull drives the load, which now rests against what holds it, once more.
        for (var round = 0; round < 2; round++)
        {
            foreach (var pin in pulls.Split(' ')) game.Pull(pin);
            var (highest, fastestUp) = (rest, 0f);
            for (var tick = 0; tick < 240; tick++)
            {
                game.Wait(1 / 60f);
                (highest, fastestUp) = (Math.Max(highest, body.Transform.Position.Y), Math.Max(fastestUp, body.Velocity.Y));
            }

            Assert.InRange(highest - rest, 0, 0.03f);
            Assert.InRange(fastestUp, 0, 0.3f);
            Assert.All(pulled, pin => Assert.False(pin.beginMove));
        }
    }

    /// <summary>A stone keeps no roll from a push that the pin has taken back, which would carry it on once nothing holds it.</summary>
    [Fact]
    public void A_stone_that_a_pin_drove_against_a_gate_does_not_roll_on_when_the_gate_opens()
    {
        using var game = Start($"{Building}, {{kind: free_pin, id: a, tip: [-2.2, -4.25], ring: [-2.2, -3], slide: [2.3, 0]}}, "
            + "{kind: pin, id: gate, tip: [0.6, -4.25], ring: [0.6, -2.5]}, {kind: big_stone, id: load, at: [-1.5, -4.25]}");
        var body = game.Site!["load"].GetInChildren<Body>()!;
        var pin = Pin(game);
        game.Wait(0.5f);

        game.Pull("a");
        game.WaitUntil(() => pin.moveBack, "the pin to turn back");
        game.Wait(0.1f);
        var stopped = body.Transform.Position;
        Assert.InRange(stopped.X, 0.1f, 0.2f);

        game.Pull("gate");
        game.Wait(3);
        Assert.InRange(body.Transform.Position.X - stopped.X, -1, 0.05f);
    }

    /// <summary>A free pin lifts a column of chests that stands on it from the floor to as high as a level file may place things.</summary>
    [Fact]
    public void A_row_as_long_as_a_level_can_hold_moves_whole()
    {
        const int count = 26;
        var loads = string.Join(", ", Enumerable.Range(0, count).Select(i => FormattableString.Invariant($"{{kind: chest, id: l{i}, at: [0, {-3.92f + i * 0.6f}]}}")));
        using var game = Start($"{{kind: free_pin, id: a, tip: [-1, -4], ring: [1, -4], slide: [0, 1]}}, {loads}");
        var top = game.Site![$"l{count - 1}"].GetInChildren<Body>()!;
        var pin = Pin(game);
        game.Wait(0.5f);
        var (start, end) = (top.Transform.Position.Y, pin.Transform.Position.Y + 1);

        game.Pull("a");
        game.WaitUntil(() => !pin.beginMove, "the pin to stop");

        Assert.True(pin.moveBack, $"the pin stopped at {pin.Transform.Position.Y}, short of its end");
        Assert.InRange(pin.Transform.Position.Y, end - 0.05f, end + 0.05f);
        Assert.InRange(top.Transform.Position.Y - start, 0.9f, 1.1f);
    }

    [Theory]
    [InlineData("falling_stone", 0.9f)]
    [InlineData("chest", 0.76f)]
    public void A_row_of_loads_against_a_wall_stops_the_pin_before_any_two_overlap(string kind, float width)
    {
        var loads = string.Join(", ", Enumerable.Range(0, 4).Select(i => FormattableString.Invariant($"{{kind: {kind}, id: l{i}, at: [{-1.65 + i * (width + 0.05)}, -4.25]}}")));
        using var game = Start($"{Building}, {{kind: free_pin, id: a, tip: [-2.3, -4.25], ring: [-2.3, -2.2], slide: [3.5, 0]}}, {loads}");
        var bodies = Enumerable.Range(0, 4).Select(i => game.Site![$"l{i}"].GetInChildren<Body>()!).ToArray();
        var pin = Pin(game);

        // Thrown at the first touch, the loads may sink a little into each other before the solver parts them; never as far as a crush.
        game.Pull("a");
        for (var tick = 0; tick < 240; tick++)
        {
            game.Wait(1 / 60f);
            Assert.InRange(MostOverlap(bodies, width), -1, 0.25f);
        }

        Assert.InRange(MostOverlap(bodies, width), -1, 0.02f);
        Assert.True(bodies[^1].Transform.Position.X + width / 2 < 2.57f);
        Assert.False(pin.beginMove);
    }

    private static float MostOverlap(Body[] row, float width) =>
        row.Zip(row.Skip(1), (left, right) => width - (right.Transform.Position.X - left.Transform.Position.X)).Max();

    /// <summary>
    /// A chest leans on a slope, against a free pin; a second chest stands against the far wall. Once the pin has gone, the first
    /// slides down behind it, so the pin is stopped both ways.
    /// </summary>
    private const string Trap = """
        {kind: wall, points: [[-1.6, -1.8], [-1.6, -4.4], [1.6, -4.4], [1.6, -1.8]]},
        {kind: wall, points: [[-1.6, -3.2], [-0.6, -4.4]]},
        {kind: chest, id: slid, at: [-0.66, -3.62]},
        {kind: chest, id: still, at: [1.07, -4.25]},
        {kind: free_pin, id: a, tip: [-0.2, -4.25], ring: [-0.2, -2.4], slide: [1.2, 0]}
        """;

    [Fact]
    public void A_free_pin_stopped_both_ways_rests_where_it_is_and_takes_the_next_pull()
    {
        using var game = Start(Trap);
        var pin = Pin(game);
        game.Wait(0.5f);

        game.Pull("a");
        var turns = 0;
        var wasBack = pin.moveBack;
        for (var tick = 0; tick < 600 && pin.beginMove; tick++)
        {
            game.Wait(1 / 60f);
            if (pin.beginMove && pin.moveBack != wasBack) turns++;
            wasBack = pin.moveBack;
        }

        Assert.False(pin.beginMove);
        Assert.InRange(turns, 1, 1);
        var resting = pin.Transform.Position;
        Assert.InRange(resting.X, -0.15f, 0.9f);

        game.Pull("a");
        Assert.True(pin.beginMove);
        game.WaitUntil(() => !pin.beginMove, "the pin to rest again");
    }

    [Theory]
    [InlineData("chest", 0.38f)]
    [InlineData("falling_stone", 0.45f)]
    [InlineData("big_stone", 0.4f)]
    public void A_free_pin_comes_home_to_a_load_that_rests_against_its_back(string kind, float halfWidth)
    {
        var x = -2.55f + 2 * halfWidth + PinKind.Thickness / 2;
        using var game = Start(FormattableString.Invariant(
            $"{Building}, {{kind: {kind}, at: [{-2.55f + halfWidth}, -4.25]}}, {{kind: free_pin, id: a, tip: [{x}, -4.25], ring: [{x}, -2.2], slide: [1, 0]}}"));
        var pin = Pin(game);
        var home = pin.Transform.Position;
        game.Wait(0.5f);

        for (var round = 0; round < 2; round++)
        {
            game.Pull("a");
            game.WaitUntil(() => !pin.beginMove, "the pin to reach its end");
            Assert.True(pin.moveBack);
            game.Pull("a");
            game.WaitUntil(() => !pin.beginMove, "the pin to come home");
            Assert.False(pin.moveBack);
            Assert.InRange(Vector2.Distance(pin.Transform.Position, home), 0, 0.005f);
        }
    }

    /// <summary>
    /// A free key pin sweeps into a pile of stones that a wall holds, and a chest that leant on it slides down a slope into the place
    /// it left, so it is stopped both ways.
    /// </summary>
    private const string Pile = """
        {kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]},
        {kind: wall, points: [[-2.6, -3.2], [-1.6, -4.4]]},
        {kind: chest, at: [-1.66, -3.62]},
        {kind: big_stone, at: [1.35, -4.25]},
        {kind: big_stone, at: [2.15, -4.25]},
        {kind: free_pin, id: a, tip: [-1.2, -4.25], ring: [-1.2, -2.2], slide: [3, 0], key: true}
        """;

    [Fact]
    public void A_key_pin_stopped_both_ways_rests_and_takes_pulls_again()
    {
        using var game = Start(Pile);
        var pin = Pin(game);
        game.Wait(0.5f);

        game.Pull("a");
        game.WaitUntil(() => !pin.beginMove, "the key pin to rest", 10);
        Assert.InRange(pin.Transform.Position.X, -0.9f, 0.9f);

        game.Pull("a");
        Assert.True(pin.beginMove);
        game.WaitUntil(() => !pin.beginMove, "the key pin to rest again", 10);
    }

    [Fact]
    public void A_ball_driven_under_a_shallow_slope_stops_where_the_gap_is_its_width()
    {
        // Under the slope, the gap above the floor closes to the ball's width at about x = 0.7.
        using var game = Start($"{Building}, {{kind: wall, points: [[-0.8, -2.85], [2.7, -3.85]]}}, "
            + "{kind: free_pin, id: a, tip: [-1.2, -4.25], ring: [-1.2, -2.2], slide: [3.5, 0]}, {kind: big_stone, id: load, at: [-0.6, -4.25]}");
        var body = game.Site!["load"].GetInChildren<Body>()!;

        game.Pull("a");
        for (var tick = 0; tick < 180; tick++)
        {
            game.Wait(1 / 60f);
            Assert.True(body.Transform.Position.X < 0.8f, $"the ball is at {body.Transform.Position}");
            Assert.InRange(body.Transform.Position.Y, -3.87f, -3.8f);
        }
    }

    [Fact]
    public void A_ball_pressed_down_a_funnel_stops_the_pin_where_it_touches_both_sides()
    {
        using var game = Start($"{Building}, {{kind: wall, points: [[-1.2, -1.6], [-0.3, -4.4]]}}, {{kind: wall, points: [[1.2, -1.6], [0.3, -4.4]]}}, "
            + "{kind: big_stone, id: load, at: [0, -3.2]}, {kind: free_pin, id: a, tip: [-1.3, -1.9], ring: [1.3, -1.9], slide: [0, -2.3]}");
        var body = game.Site!["load"].GetInChildren<Body>()!;
        var pin = Pin(game);
        game.Wait(1);
        var seated = body.Transform.Position.Y;

        game.Pull("a");
        for (var tick = 0; tick < 180; tick++)
        {
            game.Wait(1 / 60f);
            Assert.InRange(seated - body.Transform.Position.Y, -0.01f, 0.03f);
        }

        Assert.False(pin.beginMove);
    }

    [Fact]
    public void Water_with_nowhere_to_go_turns_a_free_pin_back_before_it_is_packed()
    {
        // A closed tank, full to its lid; the pin passes through the lid and would press down into it.
        using var game = Start($"{Building}, {{kind: wall, points: [[-1, -2.4], [-1, -4.4]]}}, {{kind: wall, points: [[1, -2.4], [1, -4.4]]}}, "
            + "{kind: wall, points: [[-1, -2.4], [1, -2.4]]}, {kind: water, area: [-0.85, -4.25, 0.85, -2.55]}, "
            + "{kind: free_pin, id: a, tip: [-1.6, -2.2], ring: [1.6, -2.2], slide: [0, -1.5]}");
        var pin = Pin(game);
        var drops = game.Site!.SceneObject.GetAllInChildren<Unit>().Select(drop => drop.Transform).ToArray();
        game.Wait(1);
        var spacing = MeanSpacing(drops);

        game.Pull("a");
        var lowest = pin.Transform.Position.Y;
        for (var tick = 0; tick < 240; tick++)
        {
            game.Wait(1 / 60f);
            lowest = Math.Min(lowest, pin.Transform.Position.Y);
        }

        Assert.False(pin.beginMove);
        Assert.True(lowest > -3, $"the pin went down to {lowest}");
        Assert.InRange(MeanSpacing(drops), spacing * 0.95f, spacing * 1.1f);
    }

    /// <summary>The mean distance from each drop to the nearest other.</summary>
    private static float MeanSpacing(Transform[] drops) =>
        drops.Average(drop => drops.Where(other => other != drop).Min(other => Vector2.Distance(drop.Position, other.Position)));

    private static GameDriver Start(string objects) => GameDriver.StartLevel($"{{quest: collect, objects: [{objects}]}}");

    private static StickBarrier Pin(GameDriver game) => game.Site!["a"].Require<StickBarrier>();
}
