/*
 * Plays short levels through a GameDriver and checks where a flying shot ends up. Barrier tests
 * let a shooter aim, or a trap fire, with a solid in the way, then look for shots that got past.
 * Portal tests share PlayWithPortals, which puts one portal between the shooter and the hostage
 * and its partner above, and WaitForShotInLoft, which returns the shot once it flies up there.
 * Shots are told apart from other bodies by their layer alone.
 */
namespace Corvel.Game.Tests;

/// <summary>Arrows and fireballs in flight: what stops them, and how they leave a portal.</summary>
public sealed class ShotTests
{
    private const string Archer = "enemy -1 0 type: ranged";
    private const string Dragon = "dragon -1 0 facing: right";
    private const string Trap = "arrow_trap -1.5 0.5 facing: right";

    /// <summary>She stands in plain sight of the shooter.</summary>
    private const string Target = "hero -2.7 0; hostage 1 0";

    /// <summary>
    /// Searches the scene again on each read, so the result holds for that moment only and must be
    /// read after the wait it is meant to judge.
    /// </summary>
    private static SceneObject[] Shots =>
        [.. Scenes.FindAll<Body>().Select(body => body.SceneObject).Where(shot => shot.Layer == Layers.Missile)];

    [Theory]
    [InlineData(Archer, 0.3f)]
    [InlineData(Dragon, 0.3f)]
    [InlineData(Trap, 0.3f)]
    [InlineData(Archer, -0.68f)]
    public void A_shot_that_was_aimed_before_a_barrier_closed_does_not_pass_it(string shooter, float barrierX)
    {
        // Pins and walls are separate layers, and a shot has to stop at both, so each gets its own
        // run of the four lags in a fresh game.
        foreach (var layer in new[] { Layers.Pin, Layers.Wall })
        {
            // Each lag puts the barrier at another point of the shot's stride.
            for (var lag = 0; lag < 4; lag++)
            {
                using var game = Corridor.Play("save_hostage", $"hero -2.7 0; hostage 2.7 0; {shooter}", "pull gate");
                // Picks out the shooter as the one figure whose rig name contains a slash. Single
                // throws if a level ever shows two such figures or none.
                var figure = Scenes.FindAll<RigView>().Single(view => view.Figure.Rig?.Name is { } rig && rig.Contains('/')).Figure;
                // The barrier may only appear once the shot is under way; spawned earlier, it
                // would test a shooter whose aim is already blocked.
                game.WaitUntil(() => figure.Animation is "Attack" or "Fired");
                var barrier = new SceneObject("Barrier") { Layer = layer };
                // From 0.3 the barrier stands at 0.30, 0.33, 0.36 and 0.39 in the four runs. Its
                // box is 1.4 tall and centred at 0.7, so it reaches from the floor at 0 up to 1.4.
                var middle = new Vector2(barrierX + 0.03f * lag, 0.7f);
                barrier.Add(new BoxCollider { Size = new Vector2(PinKind.Thickness, 1.4f), Offset = middle });
                barrier.Spawn();

                game.Wait(2);

                // A level that has ended would mean the shot reached somebody behind the barrier,
                // so both this and the absence of shots are needed.
                Assert.True(game.IsPlaying);
                Assert.Empty(Shots);
            }
        }
    }

    [Theory]
    [InlineData("{kind: arrow_trap, at: [0, 0.2], facing: right}", "{kind: hostage, at: [2, 0]}", 0.52f, 0.03f)]
    [InlineData("{kind: arrow_trap, at: [0, 3.85], facing: down}", "{kind: hostage, at: [-0.3, 0]}\n  - {kind: pin, id: a, tip: [0.25, 3.6], ring: [0.25, -6]}", 0.17f, 3.33f)]
    public void A_trap_arrow_that_lies_in_a_wall_or_pin_when_it_is_loosed_stops_there(string trap, string more, float x, float y)
    {
        // With two dollar signs, single braces stay part of the level text and only double ones
        // insert a value. The second case carries a line break and a two-space indent inside its
        // text, so that it adds two entries to the list of objects.
        using var game = GameDriver.StartLevel($$"""
            quest: save_hostage
            objects:
              - {kind: wall, points: [[-3.3, 4], [3.3, 4], [3.3, -0.15], [-3.3, -0.15], [-3.3, 4]]}
              - {kind: hero, at: [-2.7, 0]}
              - {{trap}}
              - {{more}}
            """);
        // Where the arrow lies in the solid; the trap has fired by the time the level shows.
        var place = new Vector2(x, y);
        // The trap holds several arrows, so the one nearest the expected place is taken. Its
        // object is kept before the wait, because it is inactive afterwards.
        var arrow = Scenes.FindAll<ArrowTrap>().Single().arrows.MinBy(arrow => Vector2.Distance(arrow.Transform.Position, place))!.SceneObject;

        game.Wait(0.5f);

        Assert.False(arrow.IsActive);
        // An inactive arrow alone could have flown on and ended elsewhere; the distance shows that
        // it stopped where it lay.
        Assert.InRange(Vector2.Distance(arrow.Transform.Position, place), 0, 0.2f);
    }

    /// <summary>
    /// Up and down share a turn of 90, left and right one of 180, and the sign of the X scale tells
    /// the two apart. Archer and trap arrows need opposite signs for the same way.
    /// </summary>
    [Theory]
    [InlineData(Archer, "up", 0, 6, 90, 1)]
    [InlineData(Archer, "down", 0, -6, 90, -1)]
    [InlineData(Archer, "left", -6, 0, 180, 1)]
    [InlineData(Archer, "right", 6, 0, 180, -1)]
    [InlineData(Trap, "up", 0, 6, 90, -1)]
    [InlineData(Trap, "down", 0, -6, 90, 1)]
    [InlineData(Trap, "left", -6, 0, 180, -1)]
    [InlineData(Trap, "right", 6, 0, 180, 1)]
    public void An_arrow_leaves_a_portal_pointing_the_way_it_flies(string shooter, string way, float vx, float vy, float turn, float scaleX)
    {
        using var game = PlayWithPortals(shooter, way);

        var arrow = WaitForShotInLoft(game);

        Assert.Equal(new Vector2(vx, vy), arrow.Require<Body>().Velocity);
        Assert.Equal(0, MathX.DeltaAngle(turn, arrow.Transform.Rotation), 0.01f);
        Assert.Equal(scaleX, arrow.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_fireball_leaves_a_portal_at_once_and_grows_back_to_its_size()
    {
        using var game = PlayWithPortals(Dragon, "right");

        var fireball = WaitForShotInLoft(game);
        // The wait gives the fireball time to reach its full scale of 0.4, while the velocity must
        // be the plain 5 to the right.
        game.Wait(0.35f);

        Assert.Equal(new Vector2(5, 0), fireball.Require<Body>().Velocity);
        Assert.Equal(0.4f, fireball.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Portal a at 0.2 lies between the shooter and the hostage at 1, so the shot enters it first
    /// and comes out of b at height 2.3, facing the given way.
    /// </summary>
    private static GameDriver PlayWithPortals(string shooter, string way) => Corridor.Play(
        "save_hostage", $"{Target}; {shooter}; portal 0.2 0 id: a, to: b, facing: left; portal 0 2.3 id: b, to: a, facing: {way}", "");

    private static SceneObject WaitForShotInLoft(GameDriver game)
    {
        // A height above 2 rules out shots still in the corridor, and a velocity other than zero
        // rules out one that is not flying. A shot sent down from 2.3 soon drops below 2, so the
        // test must read it as soon as the wait ends.
        static bool FliesInLoft(SceneObject shot) => shot.Transform.Position.Y > 2 && shot.Require<Body>().Velocity != default;
        game.WaitUntil(() => Shots.Any(FliesInLoft));
        return Shots.First(FliesInLoft);
    }
}
