/*
 * Plays ropes in complete levels: each test builds a closed room from object texts, waits for the
 * load to settle, cuts through the game driver or with pointer strokes, and reads where the load
 * and the rope pieces end up. Room adds the walls and Start runs the level. Pieces finds the ropes
 * under one id, which grow in number with each cut, and BaseOf gives the point a load stands on.
 * The objects are tied together by id, so a load has to be called "load" for Drop and BaseOf to
 * find it.
 */
namespace Corvel.Game.Tests;

/// <summary>Ropes in real levels, cut with the pointer.</summary>
public sealed class RopePlayTests
{
    /// <summary>
    /// The height of a resting load's base, 0.15 above the room's lower wall line at -4.4.
    /// </summary>
    private const float Floor = -4.25f;
    private const string Stone = "{kind: big_stone, id: load, at: [0, 0]}";
    private const string Drop = "{kind: rope, id: drop, from: [0, 3.6], to: load}";

    /// <summary>
    /// The kind is pasted into the object's text, so "mine, circuit: 1" brings a further property
    /// along with it.
    /// </summary>
    [Theory]
    [InlineData("mine, circuit: 1")]
    [InlineData("big_stone")]
    [InlineData("falling_stone")]
    [InlineData("chest")]
    [InlineData("sword")]
    [InlineData("holy_water")]
    [InlineData("meat")]
    [InlineData("jaws")]
    [InlineData("hero")]
    [InlineData("hostage")]
    [InlineData("enemy")]
    [InlineData("dragon")]
    public void A_load_hangs_still_where_it_was_put_and_falls_to_the_floor_when_cut(string kind)
    {
        using var game = Start($"{{kind: {kind}, id: load, at: [0, 0]}}", Drop);
        game.Wait(3);
        Assert.InRange(BaseOf(game).Length(), 0, 0.02f);
        // Hanging still means that the nodes have come to rest as well, not just the load.
        Assert.All(game.Site!["drop"].GetAllInChildren<RopeNode>(), node => Assert.True(node.rb.IsResting));

        game.Cut("drop");
        game.Wait(3);
        Assert.InRange(Vector2.Distance(BaseOf(game), new Vector2(0, Floor)), 0, 0.1f);
        Assert.InRange(Pieces(game, "drop")[0].GetNodes()[0].Transform.Position.Y, Floor, Floor + 1);
    }

    [Fact]
    public void A_load_waits_on_its_rope_and_only_the_piece_on_the_ring_outlasts_the_cut()
    {
        using var game = Start("{kind: big_stone, id: load, at: [0, 0]}", "{kind: rope, id: drop, from: [0, 3.6], to: load, slack: 0.8}",
            "{kind: enemy, id: victim, at: [0, -4.25]}");
        game.Wait(5);
        // The slack of 0.8 lets the load sink by about that much from y = 0 before the rope holds
        // it.
        Assert.InRange(BaseOf(game).Y, -0.85f, -0.7f);

        game.Cut("drop");
        game.Wait(5);
        Assert.True(game.Site!["victim"].Require<EnemyBase>().IsDead);
        // Five seconds after the cut the piece on the load still exists; one second later only the
        // anchored piece is left.
        Assert.Equal(2, Pieces(game, "drop").Length);
        game.Wait(1);
        Assert.True(Assert.Single(Pieces(game, "drop")).GetNodes()[0].IsAnchored);
    }

    [Theory]
    [InlineData("big_stone")]
    [InlineData("falling_stone")]
    [InlineData("chest")]
    public void The_piece_left_on_a_falling_load_slumps_at_once(string kind)
    {
        using var game = Start($"{{kind: {kind}, id: load, at: [0, 0]}}", Drop);
        game.Cut("drop");
        var atCut = Height(game);
        game.Wait(0.4f);
        // The load must still be in the air here, more than one unit above the floor, so that the
        // slump cannot come from landing.
        Assert.InRange(BaseOf(game).Y, Floor + 1, 0);
        Assert.InRange(Height(game), float.MinValue, atCut / 2);

        // How far the piece on the load reaches above its knot.
        static float Height(GameDriver game)
        {
            // The piece on the load is the one whose first node is not anchored. Its last node is
            // the one at the knot.
            var nodes = Pieces(game, "drop").Single(piece => !piece.GetNodes()[0].IsAnchored).GetNodes();
            return nodes.Max(node => node.Transform.Position.Y) - nodes[^1].Transform.Position.Y;
        }
    }

    /// <summary>
    /// The load starts 1.6 to the left of its ring, held by a second rope to the wall or, for the
    /// chest, by a pin standing on its right. Once freed it swings like a pendulum to about 1.6 on
    /// the other side, hence the range from 1.2 to 1.9.
    /// </summary>
    [Theory]
    [InlineData("falling_stone", "{kind: rope, id: stay, from: [-2.7, 2.8], to: load}", "cut stay")]
    [InlineData("bomb", "{kind: rope, id: stay, from: [-2.7, 2.8], to: load}", "cut stay")]
    [InlineData("chest", "{kind: pin, id: stay, tip: [-1.13, 1], ring: [-1.13, -4.9], speed: 10}", "pull stay")]
    public void A_load_held_aside_swings_across_when_freed(string kind, string stay, string move)
    {
        using var game = Start($"{{kind: {kind}, id: load, at: [-1.6, 0.5]}}", Drop, stay);
        game.Wait(3);
        Assert.InRange(Vector2.Distance(BaseOf(game), new Vector2(-1.6f, 0.5f)), 0, 0.1f);
        Assert.True(game.Site!["load"].Require<Body>().IsResting);

        game.Make(Move.Parse(move));
        var (furthest, widestGap) = (0f, 0f);
        for (var tick = 0; tick < 180; tick++)
        {
            game.Host.Tick();
            furthest = Math.Max(furthest, BaseOf(game).X);
            // The widest gap is followed through the whole swing, since a rope can stretch in
            // passing and look whole again by the end.
            var nodes = Pieces(game, "drop")[0].GetNodes();
            widestGap = Math.Max(widestGap, nodes.Zip(nodes.Skip(1), GapBetween).Max());
        }

        Assert.InRange(furthest, 1.2f, 1.9f);
        Assert.InRange(widestGap, 0, 0.05f);
        game.Cut("drop");
        Assert.Equal(2, Pieces(game, "drop").Length);
    }

    /// <summary>
    /// With one step the pointer jumps from x = -2 to 2 and never stands on a rope, so the line
    /// between two pointer positions has to cut. Missing either rope would leave the load hanging.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void A_swipe_of_any_speed_cuts_every_rope_it_crosses(int steps)
    {
        using var game = Start(
            Stone, "{kind: rope, id: left, from: [-1, 3.6], to: load}", "{kind: rope, id: right, from: [1, 3.6], to: load}");
        Swipe(game, new Vector2(-2, 2), new Vector2(2, 2.1f), steps);
        game.Wait(2);
        Assert.Equal(Floor, BaseOf(game).Y, 0.1f);
    }

    [Fact]
    public void A_tap_cuts_and_a_flick_across_a_rope_and_then_a_pin_leaves_the_pin()
    {
        using var game = Start(Stone, Drop, "{kind: pin, id: pin, tip: [1, 1], ring: [1, 4]}");
        // The stroke meets the rope at x = 0 before the pin at x = 1, and having cut the rope it
        // must not pull the pin as well.
        Swipe(game, new Vector2(-1, 1.5f), new Vector2(2, 1.5f), steps: 1);
        Assert.Equal(2, Pieces(game, "drop").Length);
        Assert.False(game.Site!["pin"].Require<StickBarrier>().beginMove);

        // At y = 2.6 the tap meets the piece that still hangs from the ring, which makes a third
        // piece.
        game.Host.Click(Camera.Main.WorldToScreen(new Vector2(0, 2.6f)));
        Assert.Equal(3, Pieces(game, "drop").Length);
    }

    [Theory]
    [InlineData("bomb")]
    [InlineData("big_stone")]
    [InlineData("falling_stone")]
    [InlineData("chest")]
    public void A_sling_carries_a_load_until_it_is_cut(string kind)
    {
        // The rope is not tied to the load, which only rests on it, so cutting it lets the load
        // drop free.
        using var game = Start($"{{kind: {kind}, id: load, at: [0, 0]}}", "{kind: rope, id: sling, from: [-1, 0], to: [1, 0], slack: 0.4}");
        game.Wait(6);
        Assert.InRange(BaseOf(game).Y, -0.7f, -0.35f);

        game.Cut("sling");
        game.Wait(3.5f);
        // Both halves first hang down from their own anchors. Each has lost the other anchored
        // end, so both are gone six seconds after the cut.
        Assert.All(Pieces(game, "sling"), piece => Assert.InRange(piece.GetNodes().Min(node => node.Transform.Position.Y), -1.5f, -0.7f));
        game.Wait(2.5f);
        Assert.Empty(Pieces(game, "sling"));
        // A load that no longer exists passes as well; any other must have reached the floor.
        Assert.True(!game.Site!["load"].IsAlive || BaseOf(game).Y < Floor + 0.1f);
    }

    [Fact]
    public void A_load_that_swings_into_a_portal_slips_its_knot()
    {
        using var game = Start("{kind: chest, id: load, at: [-1.6, 0.5]}", Drop,
            "{kind: portal, id: in, at: [0.8, -0.2], to: out, facing: left}", "{kind: portal, id: out, at: [2, -3], to: in, facing: down}");
        game.Wait(4);
        // This point is about 8 units from the ring at (0, 3.6), while the rope is only about 3.5
        // long, so the chest can get here only if the knot has let go.
        Assert.InRange(Vector2.Distance(BaseOf(game), new Vector2(2, Floor)), 0, 0.1f);
    }

    [Fact]
    public void The_slicer_cuts_only_once_it_is_switched_on_and_activated()
    {
        using var game = Start(Stone, Drop);
        var slicer = InputCatcher.Slicer!;
        Assert.False(slicer.SceneObject.IsActive);
        // With TouchManager disabled, whatever is cut below is cut without it.
        Scenes.Find<TouchManager>()!.Enabled = false;
        slicer.SceneObject.SetActive(true);
        Swipe(game, new Vector2(-1, 2), new Vector2(1, 2), steps: 1);
        // The slicer already follows the pointer before it is activated.
        Assert.Equal(1, slicer.Transform.Position.X, 0.01f);

        // Going down on the far side of the rope is a jump, not a stroke.
        slicer.Activate();
        Swipe(game, new Vector2(-1, 2), new Vector2(-0.5f, 2), steps: 1);
        // Still one piece, so neither the stroke made before Activate nor the jump back from x = 1
        // to -1 has cut the rope.
        Assert.Single(Pieces(game, "drop"));
        Swipe(game, new Vector2(-1, 2), new Vector2(1, 2), steps: 1);
        Assert.Equal(2, Pieces(game, "drop").Length);
    }

    /// <summary>
    /// Both errors come from parsing, so no level is started. The second rope runs from y = 3 to
    /// 2.5, only 0.5 long.
    /// </summary>
    [Theory]
    [InlineData("{kind: saw, id: load, at: [0, 0]}", Drop, "\"load\" is not a bomb or mine")]
    [InlineData(Stone, "{kind: rope, id: a, from: [0, 3], to: [0, 2.5]}", "less than 1 apart")]
    public void A_rope_that_cannot_be_laid_is_an_error_in_the_file(string load, string rope, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => Level.Parse(Room(load, rope))).Message);

    /// <summary>
    /// In this kind of string single braces are plain text and double braces insert a value, so the
    /// level text can keep its own braces.
    /// </summary>
    private static string Room(params string[] objects) => $$"""
        quest: collect
        objects: [{kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]}, {{string.Join(", ", objects)}}]
        """;

    private static GameDriver Start(params string[] objects) => GameDriver.StartLevel(Room(objects));

    private static Rope[] Pieces(GameDriver game, string id) => [.. game.Site![id].GetAllInChildren<Rope>()];

    /// <summary>
    /// Triggers are skipped so that the bounds are those of a solid part; (0.5, 0) picks the middle
    /// of their lower edge.
    /// </summary>
    private static Vector2 BaseOf(GameDriver game) =>
        game.Site!["load"].GetAllInChildren<Collider>().First(part => !part.IsTrigger).Bounds.At(new Vector2(0.5f, 0));

    /// <summary>
    /// The nodes must come in rope order, as the right end of the first is measured against the
    /// left end of the second.
    /// </summary>
    private static float GapBetween(RopeNode a, RopeNode b) =>
        Vector2.Distance(a.Transform.ToWorld(a.RightEnd), b.Transform.ToWorld(b.LeftEnd));

    private static void Swipe(GameDriver game, Vector2 from, Vector2 to, int steps) =>
        game.Host.Drag(Camera.Main.WorldToScreen(from), Camera.Main.WorldToScreen(to), steps);
}
