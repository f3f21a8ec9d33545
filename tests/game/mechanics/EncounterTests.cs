/*
 * Plays whole levels, given as text, and checks who survives when hero, princess, enemies, traps
 * and falling things meet. Corridor.Play builds a level from a quest, its things and a list of
 * moves, and WaitForOutcome then tells whether it was won, lost or left undecided. Tests that need
 * only that result go through AssertOutcome; the others keep the driver to make further moves or
 * to read the running game, such as its count of killed enemies.
 */
namespace Corvel.Game.Tests;

/// <summary>Who kills whom, played through the pointer.</summary>
public sealed class EncounterTests
{
    /// <summary>
    /// The two stand at opposite ends, so whatever a row places around x = 0 comes between them.
    /// </summary>
    private const string Couple = "hero -2.7 0; hostage 2.7 0";
    /// <summary>
    /// As the rows use the pins, the door holds the hero back, the gate shuts off the princess's
    /// end and the hatch carries what lies at height 1.9. The gate goes first, so the way is open
    /// when the hero sets off.
    /// </summary>
    private const string Walk = "pull gate, pull door";

    /// <summary>
    /// Gems and chest lie at x = 0, on the hero's side of the gate, so the door alone is enough for
    /// them.
    /// </summary>
    [Theory]
    [InlineData("save_hostage", Couple, Walk)]
    [InlineData("collect", "hero -2.7 0; gems 0 0", "pull door")]
    [InlineData("open_chest", "hero -2.7 0; chest 0 0", "pull door")]
    [InlineData("kill", "hero -2.7 0; enemy 0 0; big_stone 0 1.9", "pull hatch")]
    public void Each_quest_can_be_won(string quest, string things, string moves) => AssertOutcome(Outcome.Win, quest, things, moves);

    [Theory]
    [InlineData("enemy 0 0")]
    [InlineData("enemy 1 0 type: ranged")]
    [InlineData("enemy 0 0 type: monster")]
    [InlineData("enemy 0 0 type: ice")]
    [InlineData("enemy 0 0 type: lava")]
    [InlineData("ghost 0 0.2")]
    [InlineData("wolf 0 0")]
    [InlineData("dragon 1 0 facing: left")]
    [InlineData("arrow_trap 0 1.5 facing: down")]
    [InlineData("jaws 0 0")]
    [InlineData("saw 0 0")]
    [InlineData("mine 0 0")]
    [InlineData("lever 0 0; mine 0 1.9 circuit: 1, blast: 2")]
    [InlineData("lava 0 0")]
    [InlineData("ice_water 0 0")]
    public void It_kills_the_hero_unless_he_has_drunk_holy_water(string danger)
    {
        // The gate stays shut, so the hero meets the danger while the princess is out of its
        // reach. This loss shows that the danger is deadly, without which the win below would
        // prove nothing about the holy water.
        AssertOutcome(Outcome.Lose, "save_hostage", $"{Couple}; {danger}", "pull door");

        // The bottle stops him, and the signpost sends him on through the danger to the chest.
        var things = $"hero -2.9 0; holy_water -2.9 0; turn -2.6 0; {danger}; chest 2.7 0";
        // Keeping the gate shut for 4 seconds more gives the danger time to act on him before he
        // can reach the chest.
        AssertOutcome(Outcome.Win, "open_chest", things, "pull door, wait 4, pull gate");
    }

    /// <summary>
    /// Rows that pull the gate let a danger in the middle get at her, and rows that pull the hatch
    /// drop one on her at x = 2.7. In the last row the stone lands on the lever, which sets off the
    /// mine beside her; a lever without a circuit number works circuit 1.
    /// </summary>
    [Theory]
    [InlineData("enemy 0 0", "pull gate")]
    [InlineData("enemy 0 0 type: ranged", "pull gate")]
    [InlineData("wolf 0 0", "pull gate")]
    [InlineData("dragon 0 0 facing: right", "pull gate")]
    [InlineData("arrow_trap 0 0.5 facing: right", "pull gate")]
    [InlineData("lava 2.7 1.9", "pull hatch")]
    [InlineData("ice_water 2.7 1.9", "pull hatch")]
    [InlineData("sword 2.7 1.9", "pull hatch")]
    [InlineData("jaws 2.7 1.9", "pull hatch")]
    [InlineData("lever 0 0; big_stone 0 1.9; mine 2 0 circuit: 1", "pull hatch")]
    public void It_kills_the_princess_once_the_pin_is_gone_and_not_before_and_the_loss_is_told_once(string danger, string move)
    {
        // Three seconds pass with the pins in place, and the level must still be running after
        // them. The deciding move is therefore made separately below and not put in this script.
        using var game = Corridor.Play("save_hostage", $"{Couple}; {danger}", "wait 3", new GameOptions { Device = DeviceKind.Android });
        Assert.True(game.IsPlaying);
        game.Make(Move.Parse(move));
        Assert.Equal(Outcome.Lose, game.WaitForOutcome());
        // A further second leaves time for a second report to turn up. The check then fails on two
        // lines as it does on none, and it matches the event's name letter for letter, spaces
        // included.
        game.Wait(1);
        Assert.Single(game.AnalyticsLines(), line => line.Contains(" level_faild "));
    }

    /// <summary>
    /// A kill quest is won only when the last enemy that counts is dead, so survival shows as
    /// Undecided. That is why a stone that kills the enemy at 0 still gives false while a dragon
    /// stands at 2.5, and true once that dragon is marked enemy: false. The second's wait before
    /// the hatch lets an enemy drink holy water placed on it.
    /// </summary>
    [Theory]
    [InlineData("enemy 0 0", "lava", true)]
    [InlineData("enemy 0 0", "ice_water", true)]
    [InlineData("enemy 0 0", "water", false)]
    [InlineData("enemy 0 0", "chest", true)]
    [InlineData("enemy 0 0", "sword", true)]
    [InlineData("enemy 0 0", "falling_stone", true)]
    [InlineData("enemy 0 0", "jaws", true)]
    [InlineData("enemy 0 0 type: lava", "lava", false)]
    [InlineData("enemy 0 0 type: lava", "ice_water", true)]
    [InlineData("enemy 0 0 type: ice", "ice_water", false)]
    [InlineData("enemy 0 0 type: ice", "lava", true)]
    [InlineData("enemy 0 0; holy_water 0 0", "lava", false)]
    [InlineData("enemy 0 0; holy_water 0 0", "big_stone", false)]
    [InlineData("enemy 0 0; holy_water 0 0", "sword", true)]
    [InlineData("wolf 0 0", "big_stone", true)]
    [InlineData("ghost 0 0.2", "big_stone", true)]
    [InlineData("dragon 0 0", "big_stone", true)]
    [InlineData("dragon 0 0", "ice_water", true)]
    [InlineData("dragon 0 0", "lava", false)]
    [InlineData("dragon 0 0", "chest", true)]
    [InlineData("dragon 0 0; holy_water 0 0", "ice_water", false)]
    [InlineData("dragon 0 0; holy_water 0 0", "big_stone", true)]
    [InlineData("enemy 0 0; dragon 2.5 0", "big_stone", false)]
    [InlineData("enemy 0 0; dragon 2.5 0 enemy: false", "big_stone", true)]
    [InlineData("enemy 0 0", "gas", true)]
    [InlineData("ghost 0 0.2", "lava", true)]
    [InlineData("ghost 0 0.2", "ice_water", true)]
    [InlineData("ghost 0 0.2", "water", false)]
    public void What_falls_on_an_enemy_kills_it_or_not(string enemy, string falling, bool dies) =>
        AssertOutcome(dies ? Outcome.Win : Outcome.Undecided, "kill", $"hero -2.7 0; {enemy}; {falling} 0 1.9", "wait 1, pull hatch");

    /// <summary>
    /// The reason only names the case. In the last row no pin is pulled: the platform travels from
    /// 0.5 to -0.68, which would take the princess from 0.1 to about -1.08, within reach of the
    /// hero at -1.5.
    /// </summary>
    [Theory]
    [InlineData("the sword strikes first", "kill", "hero -2.7 0; sword -2.7 0; enemy 0 0; enemy 0.3 0; wolf 0.9 0", "pull door")]
    [InlineData("holy water hunts", "kill", "hero -2.7 0; holy_water -2.7 0; enemy 0 0 type: monster; dragon 1 0", "pull door")]
    [InlineData("the princess fights", "kill", Couple + "; holy_water 2.7 0; enemy 0 0; enemy 0.2 0", "wait 1, pull gate")]
    [InlineData("a bomb bursts on landing", "kill", "hero -2.7 0; enemy 0.8 0; bomb 0 1", "")]
    [InlineData("a blast breaks a dragon", "kill", "hero -2.7 0; dragon 0.9 0 facing: right; bomb 0 1", "")]
    [InlineData("jaws snap only once", "save_hostage", Couple + "; jaws 0 0; enemy 0 1.9", "pull hatch, wait 2, " + Walk)]
    [InlineData("a sword on the floor is harmless", "save_hostage",
        "hero -2.7 0; sword 1.2 0; hostage 1 1.9", "pull hatch, wait 2, pull door")]
    [InlineData("meat holds a wolf", "save_hostage", Couple + "; wolf 0 0; meat 0.5 0", "wait 1, " + Walk)]
    [InlineData("a screen stops arrows", "save_hostage",
        Couple + "; screen 1 0; arrow_trap 0.5 0.9 facing: right", "pull gate, wait 1, pull door")]
    [InlineData("he hops crates and stones", "save_hostage",
        Couple + "; obstacle -1 0; big_stone 0.5 0; obstacle 1.1 0", "pull hatch, " + Walk)]
    [InlineData("he opens a chest that he comes down on", "open_chest", "chest 0 0; hero 0 0.62", "wait 1")]
    [InlineData("a signpost turns him", "open_chest", "chest -2.7 0; hero -1 0 facing: right; turn 0.5 0 facing: left", "pull door")]
    [InlineData("a portal passes a pin", "save_hostage",
        Couple + "; portal -1 0 id: a, to: b, facing: left; portal 2 0 id: b, to: a, facing: right", "pull door")]
    [InlineData("a sword falls from a portal", "kill",
        "hero -2.7 0; sword -1 1.9; portal -1 0 id: a, to: b, facing: up; "
        + "portal 2.5 1.9 id: b, to: a, facing: down; enemy 2.5 0", "pull hatch")]
    [InlineData("a portal turns an arrow", "kill",
        Couple + "; enemy 0 0 type: ranged; portal 2 0 id: a, to: b, facing: left; portal -1 0 id: b, to: a, facing: right", "pull gate")]
    [InlineData("a platform carries her", "save_hostage", "hero -1.5 0; hostage 0.1 0.3; platform 0.5 0.3 to: [-0.68, 0.3]", "")]
    public void The_level_is_won_because(string reason, string quest, string things, string moves)
    {
        using var game = Corridor.Play(quest, things, moves);
        // The condition is evaluated before the message, so the text reports the outcome as it
        // stands after the wait.
        Assert.True(game.WaitForOutcome() == Outcome.Win, $"{reason}: {game.Outcome}");
    }

    /// <summary>
    /// In the last row the mine comes down at x = -1.2, 0.3 from the enemy and 1.5 from the hero.
    /// Its blast kills both, and the hero's death must outweigh the cleared level.
    /// </summary>
    [Theory]
    [InlineData("a stone lands on his head", "save_hostage", Couple + "; big_stone -2.7 1.9", "pull hatch")]
    [InlineData("lava burns the chest", "open_chest", "hero -2.7 0; chest 0 0; lava 0 1.9", "pull hatch")]
    [InlineData("a mine that waits for its lever lands on his head as a stone would", "save_hostage", Couple + "; mine -2.7 1.9 circuit: 1",
        "pull hatch")]
    [InlineData("the blast that clears the level kills him too", "kill",
        "hero -2.7 0; enemy -1.5 0; lever 1 0; big_stone 1 1.9; mine -1.2 1.9 circuit: 1, blast: 3", "pull hatch")]
    public void The_level_is_lost_because(string reason, string quest, string things, string moves)
    {
        using var game = Corridor.Play(quest, things, moves);
        Assert.True(game.WaitForOutcome() == Outcome.Lose, $"{reason}: {game.Outcome}");
        // Whatever is still going on gets three seconds to play out, and the level number must not
        // have moved on from 0 after a loss.
        game.Wait(3);
        Assert.Equal(0, Utils.CurrentLevel);
    }

    /// <summary>
    /// In the last row the stone presses a lever on circuit 2 while the mine listens to circuit 1,
    /// so it is not set off and no death is counted.
    /// </summary>
    [Theory]
    [InlineData("enemy 0 0; wolf 1 0", 1)]
    [InlineData("ghost 0 0.2; enemy 0 1.9", 1)]
    [InlineData("enemy 0 0 type: monster; enemy 0.2 1.9", 1)]
    [InlineData("dragon 1 0 facing: left; enemy -1 0; enemy -1.4 0", 2)]
    [InlineData("enemy 0 0; mine 0 1.9 circuit: 1; lever 1 0 circuit: 2; big_stone 1 1.9", 0)]
    public void Enemies_kill_each_other(string things, int deaths)
    {
        // Only the hatch is pulled, so the hero stays behind his door and adds nothing to the
        // count.
        using var game = Corridor.Play("save_hostage", $"{Couple}; {things}", "pull hatch, wait 5");
        Assert.Equal(deaths, GameManager.instance.enemyKill);
    }

    [Fact]
    public void The_hero_hops_a_mine_that_goes_off_at_a_touch_as_he_hops_a_stone_and_comes_down_on_it()
    {
        using var game = Corridor.Play("save_hostage", $"{Couple}; mine 0 0", Walk);
        var hero = PlayerManager.instance!;

        // This catches him in mid-air. The mine must still exist at that moment, which shows that
        // he jumped and was not thrown up by the blast.
        game.WaitUntil(() => hero.Transform.Position.Y > 0.3f, "the hop");
        Assert.Single(Scenes.FindAll<MineItem>());

        Assert.Equal(Outcome.Lose, game.WaitForOutcome());
        Assert.Empty(Scenes.FindAll<MineItem>());
    }

    [Fact]
    public void A_dead_enemy_does_not_hide_the_chest_that_fell_on_it()
    {
        using var game = Corridor.Play("open_chest", "hero -2.7 0; enemy 0 0; chest 0 1.9", "pull hatch, wait 2");
        var level = MapLevelManager.Instance.SceneObject;

        var chest = level.GetInChildren<Chest>()!.SceneObject.GetInChildren<RigView>()!;

        // A lower sorting order is drawn first, so the body ends up behind the chest.
        Assert.True(level.GetInChildren<EnemyBase>()!.view.SortingOrder < chest.SortingOrder);
    }

    /// <summary>
    /// Plays one level from start to end and disposes it, so a test may call this several times in
    /// a row and get a fresh level each time.
    /// </summary>
    private static void AssertOutcome(Outcome expected, string quest, string things, string moves)
    {
        using var game = Corridor.Play(quest, things, moves);
        Assert.Equal(expected, game.WaitForOutcome());
    }
}
