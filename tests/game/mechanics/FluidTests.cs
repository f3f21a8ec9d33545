/*
 * Plays small levels and checks how water, lava, ice water, gas and gems fall, harden into stone
 * and harm figures. Many tests go through Pour, which puts one fluid above the tap pin of Shaft
 * and the test's own objects below it, pulls the pin and hands back the driver with the result
 * already in place. The others write out a whole level for GameDriver.StartLevel, or a corridor
 * for Corridor.Play. Particles then collects the units of the level, whose stone state and
 * position are what the checks read.
 */
using static Corvel.Game.Unit;

namespace Corvel.Game.Tests;

/// <summary>How fluids pour, harden and harm.</summary>
public sealed class FluidTests
{
    /// <summary>A shaft with a pin, "tap", across its middle.</summary>
    private const string Shaft = """
        quest: collect
        objects:
          - {kind: wall, points: [[-1, 3], [1, 3], [1, -3], [-1, -3], [-1, 3]]}
          - {kind: pin, id: tap, tip: [-1, 0], ring: [1.6, 0]}

        """;

    /// <summary>
    /// Lava with either kind of water gives Stone, water with ice water gives IceStone, and a
    /// liquid that meets its own kind stays liquid.
    /// </summary>
    [Theory]
    [InlineData("water", "lava", EStoneState.Stone)]
    [InlineData("lava", "water", EStoneState.Stone)]
    [InlineData("water", "ice_water", EStoneState.IceStone)]
    [InlineData("ice_water", "lava", EStoneState.Stone)]
    [InlineData("water", "water", EStoneState.None)]
    [InlineData("lava", "lava", EStoneState.None)]
    public void Two_liquids_harden_all_through_when_they_meet(string above, string below, EStoneState result)
    {
        using var game = Pour(above, $"{{kind: {below}, area: [-0.85, -2.85, 0.85, -2.2]}}");

        // The particles of both liquids are checked, including those far from where the two met,
        // so hardening has to spread from drop to drop.
        Assert.All(Particles(game), particle => Assert.Equal(result, particle.StoneState));
    }

    [Theory]
    [InlineData("water", EStoneState.IceStone)]
    [InlineData("ice_water", EStoneState.IceStone)]
    [InlineData("lava", EStoneState.Stone)]
    public void Ice_stone_spreads_through_water_and_ice_water_but_not_lava(string liquid, EStoneState result)
    {
        // The ice water lies directly on water, so the bed has begun to harden before the tap is
        // pulled.
        using var game = Pour(
            liquid,
            "{kind: water, area: [-0.85, -2.85, 0.85, -2.5]}",
            "{kind: ice_water, id: bed, area: [-0.85, -2.5, 0.85, -2.1]}");

        // The bed must be ice stone throughout even when lava lands on it. Of the poured liquid a
        // single particle in the expected state is enough; in the lava row that state is Stone, so
        // the ice stone has not spread into it.
        Assert.All(game.Site!["bed"].Require<SpawnObject>().gGems, particle => Assert.Equal(EStoneState.IceStone, particle.StoneState));
        Assert.Contains(game.Site["poured"].Require<SpawnObject>().gGems, particle => particle.StoneState == result);
    }

    [Theory]
    [InlineData("lava", "big_stone", false)]
    [InlineData("lava", "mine, circuit: 1", false)]
    [InlineData("lava", "falling_stone", true)]
    [InlineData("water", "falling_stone", true)]
    [InlineData("ice_water", "falling_stone", false)]
    public void Of_the_heavy_things_only_a_falling_stone_hardens_water_and_lava(string liquid, string thing, bool hardens)
    {
        // The thing is spliced into the braces as text, which is how the mine's row can bring a
        // second key, its circuit, along with its kind.
        using var game = Pour(liquid, $"{{kind: {thing}, at: [0, -2.85]}}");

        Assert.Equal(hardens, Particles(game).Any(particle => particle.activeChangeStone));
    }

    /// <summary>
    /// The quest is to collect, but the level holds no gems, so a hero who lives leaves it
    /// Undecided.
    /// </summary>
    [Theory]
    [InlineData("water", false, Outcome.Undecided)]
    [InlineData("lava", false, Outcome.Lose)]
    [InlineData("ice_water", false, Outcome.Lose)]
    [InlineData("gas", false, Outcome.Lose)]
    [InlineData("lava", true, Outcome.Undecided)]
    [InlineData("ice_water", true, Outcome.Undecided)]
    [InlineData("gas", true, Outcome.Undecided)]
    public void All_but_water_kill_a_hero_who_has_no_holy_water(string fluid, bool isProtected, Outcome outcome)
    {
        const string hero = "{kind: hero, at: [0, -2.85]}";
        // The bottle lies where he stands, and Pour waits a second before it pulls the tap, so he
        // has drunk by the time the fluid arrives.
        using var game = isProtected ? Pour(fluid, hero, "{kind: holy_water, at: [0, -2.85]}") : Pour(fluid, hero);

        Assert.Equal(outcome, game.WaitForOutcome(5));
    }

    [Theory]
    [InlineData("save_hostage", "hero -2.7 0; hostage 2.7 0", Outcome.Lose)]
    [InlineData("kill", "enemy -2.7 0; hero 2.7 0", Outcome.Win)]
    [InlineData("save_hostage", "hostage -2.7 0; hero 2.7 0", Outcome.Undecided)]
    public void Stone_that_hardens_over_a_head_kills_the_hero_or_an_enemy_but_not_the_princess(string quest, string figures, Outcome outcome)
    {
        // Both areas span x from -3.3 to -2, so they cover the figure at -2.7, which each row
        // names first. It stands in water up to 1.4 until the hatch drops the lava on it.
        const string pool = "water 0 0 area: [-3.3, 0, -2, 1.4]; lava 0 0 area: [-3.3, 1.9, -2, 2.3]";
        using var game = Corridor.Play(quest, $"{figures}; {pool}", "wait 1, pull hatch");

        Assert.Equal(outcome, game.WaitForOutcome());
        // Only the first row expects a loss, and this makes sure that it comes from the hero's own
        // death.
        if (outcome == Outcome.Lose) Assert.Equal("Die", PlayerManager.instance!.saPlayer.Animation);
    }

    [Theory]
    [InlineData("water")]
    [InlineData("lava")]
    [InlineData("gas")]
    public void A_fluid_is_heard_leaving_a_slow_pin_once(string fluid)
    {
        // Replace changes nothing when it finds no match, so this text must stay in step with the
        // pin's line in Shaft, or the pin would move at its usual speed.
        var slowTap = Shaft.Replace("ring: [1.6, 0]}", "ring: [1.6, 0], speed: 0.3}");
        using var game = GameDriver.StartLevel($"{slowTap}  - {{kind: {fluid}, area: [-0.85, 0.1, 0.85, 0.8]}}\n");
        var sounds = SoundManager.Instance!;
        var pouring = fluid == "gas" ? sounds.GasHiss : sounds.acLavaApear;
        game.Wait(1);
        // The list of played clips also holds those from before the pull, so only the growth from
        // here on counts.
        var before = Heard();
        game.Pull("tap");
        game.Wait(5);

        // Lava is also heard as it appears.
        Assert.Equal(1, Heard() - before);

        int Heard() => SilentAudio.Played.Count(clip => clip == pouring);
    }

    [Fact]
    public void The_level_is_lost_with_the_seventh_of_ten_gems_and_not_before()
    {
        using var game = GameDriver.StartLevel("""
            quest: collect
            objects:
              - {kind: wall, points: [[-3, -3], [3, -3]]}
              - {kind: hero, at: [-2.5, -2.85]}
              - {kind: gems, area: [-1.5, -2.85, 0, -2.55]}
              - {kind: gems, area: [1, -2.85, 2.5, -2.55]}
              - {kind: wall, points: [[-3, 2], [-3, 1], [-2, 1], [-2, 2]]}
              - {kind: lava, area: [-2.6, 1.2, -2.4, 1.4]}
            """);
        // Two heaps make up the ten gems, and the lava area is small enough to give exactly one
        // particle, held in a cup above the floor.
        var gems = MapLevelManager.Instance.GemSpawnObject!.gems;
        var lava = Assert.Single(Particles(game));
        Assert.Equal(10, gems.Length);

        foreach (var gem in gems.Take(7))
        {
            // This runs before each gem goes in, so the level must still be on after none to six
            // have burned. The seventh leaves three.
            Assert.True(game.IsPlaying);
            // Set just above the lava, the gem drops into it; waiting until it is inactive keeps
            // the losses one at a time.
            gem.Transform.Position = lava.Transform.Position + new Vector2(0, 0.2f);
            game.WaitUntil(() => !gem.SceneObject.IsActive);
        }

        Assert.Equal(Outcome.Lose, game.WaitForOutcome());
    }

    [Fact]
    public void Gems_that_reach_the_hero_fly_into_his_bag_and_win()
    {
        using var game = Pour("gems", "{kind: hero, at: [0, -2.85]}");

        Assert.Equal(Outcome.Win, game.WaitForOutcome());
        // A collected gem is made inactive, so one that is still active was left lying when the
        // level was won.
        Assert.DoesNotContain(MapLevelManager.Instance.GemSpawnObject!.gems, gem => gem.SceneObject.IsActive);
    }

    [Fact]
    public void Deep_water_stays_above_its_pin_then_pours_and_levels_out()
    {
        using var game = GameDriver.StartLevel("""
            quest: collect
            objects:
              - {kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]}
              - {kind: wall, points: [[1, 3.6], [1, 0]]}
              - {kind: pin, id: tap, tip: [1.1, 0], ring: [3.2, 0]}
              - {kind: water, area: [1.15, 0.1, 2.55, 3.4]}
            """);
        game.Wait(5);
        // The column stands 3.3 deep between the partition at x = 1 and the outer wall. Five
        // seconds of its weight must push no drop through the pin at height 0 or through either
        // wall.
        Assert.All(Particles(game), drop => Assert.True(drop.Transform.Position is { X: > 1.15f and < 2.55f, Y: > 0.08f }));

        game.Pull("tap");
        game.Wait(6);

        var places = Particles(game).Select(drop => drop.Transform.Position).ToArray();
        Assert.All(places, place => Assert.True(new Rect(-2.55f, -4.25f, 2.55f, -3).Contains(place)));
        // The water comes down on the right, so a heap that had not levelled out would leave too
        // small a share left of the middle. The cast keeps the division from being done in whole
        // numbers.
        Assert.InRange(places.Count(place => place.X < 0) / (float)places.Length, 0.4f, 0.6f);
    }

    [Theory]
    [InlineData("0.4")]
    [InlineData("0.8")]
    [InlineData("1.8")]
    public void The_hero_crosses_a_pit_of_hardened_lava_whether_the_crust_lies_low_or_high(string waterLevel)
    {
        // The doubled dollar sign leaves single braces to the level text, so only the water level
        // is filled in. By area the pit holds 2.4 × 1.2 = 2.88 and the lava takes 1.37. Water up
        // to 0.4 adds 1.5 × 0.3 = 0.45 and leaves a hollow, while water up to 1.8 adds 2.55 and
        // heaps over the rim.
        using var game = GameDriver.StartLevel($$"""
            quest: save_hostage
            objects:
              - {kind: wall, points: [[-2.7, 3], [2.7, 3], [2.7, -3], [1.2, -3], [1.2, -4.2],
                                      [-1.2, -4.2], [-1.2, -3], [-2.7, -3], [-2.7, 3]]}
              - {kind: wall, points: [[-0.9, 3], [-0.9, 0]]}
              - {kind: wall, points: [[0.9, 3], [0.9, 0]]}
              - {kind: pin, id: tap, tip: [-0.9, 0], ring: [3.2, 0]}
              - {kind: pin, id: door, tip: [-1.5, -1.5], ring: [-1.5, -3.6], key: true}
              - {kind: water, area: [-0.75, 0.1, 0.75, {{waterLevel}}]}
              - {kind: lava, area: [-1.05, -4.05, 1.05, -3.4]}
              - {kind: hero, at: [-2.1, -2.85]}
              - {kind: hostage, at: [2.1, -2.85]}
            solution: [pull tap, wait 3, pull door]
            """);

        // The moves come from the level's own solution, whose wait gives the crust time to form
        // before the hero is let out.
        game.Solve();
    }

    [Theory]
    [InlineData("chest")]
    [InlineData("falling_stone")]
    [InlineData("obstacle")]
    [InlineData("big_stone")]
    public void Gas_does_not_pass_a_thing_that_plugs_a_hole(string plug)
    {
        // The plug sits over a gap 0.7 wide, the only way down from the gas to the hero. Gas kills
        // a hero without holy water, so an undecided level after the long wait shows that none
        // came through.
        using var game = GameDriver.StartLevel($$"""
            quest: collect
            objects:
              - {kind: wall, points: [[-2, 2], [2, 2], [2, -4.4], [-2, -4.4], [-2, 2]]}
              - {kind: wall, points: [[-2, 0], [-0.35, 0]]}
              - {kind: wall, points: [[0.35, 0], [2, 0]]}
              - {kind: {{plug}}, at: [0, 0.15]}
              - {kind: gas, area: [-1.8, 1.05, 1.8, 1.85]}
              - {kind: hero, at: [0, -4.25]}
            """);

        Assert.Equal(Outcome.Undecided, game.WaitForOutcome(25));
    }

    [Fact]
    public void Gas_does_not_pass_a_crust_of_stone()
    {
        // The dividing wall ends at -3.2 and the pool reaches up to -2.9, so once hardened it
        // closes the only passage between the gas on the left and the hero on the right.
        using var game = GameDriver.StartLevel("""
            quest: collect
            objects:
              - {kind: wall, points: [[-1, 1], [1, 1], [1, -4.4], [-1, -4.4], [-1, 1]]}
              - {kind: wall, points: [[0, 1], [0, -3.2]]}
              - {kind: lava, area: [-0.85, -4.25, 0.85, -3.7]}
              - {kind: water, area: [-0.85, -3.7, 0.85, -2.9]}
              - {kind: gas, area: [-0.85, -1.6, -0.15, -0.6]}
              - {kind: hero, at: [0.5, -2.2]}
            """);
        game.Wait(1);
        // Should any liquid still be soft, the wait that follows would not be a test of stone, so
        // this is settled first.
        Assert.All(Particles(game).Where(unit => unit is not GasController), unit => Assert.True(unit.activeChangeStone));

        Assert.Equal(Outcome.Undecided, game.WaitForOutcome(20));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Gas_in_water_that_hardens_is_let_out_of_the_stone(int seed)
    {
        // Gas and water fill the same area, so the puffs are spread through the liquid when the
        // lava turns it to stone. Several seeds vary the run.
        using var game = GameDriver.StartLevel("""
            quest: collect
            objects:
              - {kind: wall, points: [[-1, 1], [1, 1], [1, -4.4], [-1, -4.4], [-1, 1]]}
              - {kind: pin, id: tap, tip: [-1, -1.5], ring: [1.6, -1.5]}
              - {kind: water, area: [-0.85, -4.25, 0.85, -2.9]}
              - {kind: gas, area: [-0.85, -4.25, 0.85, -2.9]}
              - {kind: lava, area: [-0.85, -1.4, 0.85, -0.9]}
            """, new GameOptions { Seed = seed });
        // Gathered before the tap is pulled, so the checks at the end cover the puffs the level
        // began with.
        var gas = Particles(game).OfType<GasController>().ToArray();
        game.Wait(0.5f);
        game.Pull("tap");
        game.Wait(6);

        Assert.All(Particles(game).Where(unit => unit is not GasController), unit => Assert.True(unit.activeChangeStone));
        Assert.All(gas, puff => Assert.True(puff.SceneObject.IsActive, "a puff was lost, though there was room above the stone"));
        Assert.All(gas, AssertNotInStone);
    }

    [Fact]
    public void Gas_that_stone_closes_over_far_from_any_way_out_is_let_go()
    {
        // A deep shaft of water that hardens from the bottom up.
        using var game = GameDriver.StartLevel("""
            quest: collect
            objects:
              - {kind: wall, points: [[-0.45, 3], [-0.45, -4.4], [0.45, -4.4], [0.45, 3]]}
              - {kind: lava, area: [-0.3, -4.25, 0.3, -4]}
              - {kind: water, area: [-0.3, -4, 0.3, -0.6]}
              - {kind: gas, area: [-0.3, -4, 0.3, -0.6]}
            """);
        var gas = Particles(game).OfType<GasController>().ToArray();
        game.Wait(5);

        // Both must occur: some puffs are given up deep in the stone, and others near the top
        // still get out.
        Assert.Contains(gas, puff => !puff.SceneObject.IsActive);
        Assert.Contains(gas, puff => puff.SceneObject.IsActive);
        Assert.All(gas.Where(puff => puff.SceneObject.IsActive), AssertNotInStone);
    }

    private static void AssertNotInStone(GasController puff)
    {
        var (place, stone) = (puff.Transform.Position, LayerMask.Of(Layers.Stone));
        // A ray cast 4 units straight up, against the stone layer alone, must hit nothing. A puff
        // floating above the crust passes; one enclosed in it or caught beneath it does not.
        Assert.True(Physics.RayCast(place, Vector2.UnitY, 4, stone).Collider is null, $"a puff at {place} lies under stone");
    }

    /// <summary>
    /// Gas counts as a unit too, so tests that mean only the liquids leave out GasController.
    /// </summary>
    private static IEnumerable<Unit> Particles(GameDriver game) => game.Site!.SceneObject.GetAllInChildren<Unit>();

    /// <summary>Lets what is above the tap down on what is below it.</summary>
    private static GameDriver Pour(string above, params string[] below)
    {
        string[] objects = [$"{{kind: {above}, id: poured, area: [-0.85, 0.1, 0.85, 0.8]}}", .. below];
        // Shaft ends with a line break and an open list, so each object can be added as one more
        // item, with the same indentation.
        var game = GameDriver.StartLevel(Shaft + string.Concat(objects.Select(line => $"  - {line}\n")));
        // The objects below get a second to settle and act on each other before the pull, and the
        // fluid then gets four to fall and harden. The caller owns the driver and must dispose it.
        game.Wait(1);
        game.Pull("tap");
        game.Wait(4);
        return game;
    }
}
