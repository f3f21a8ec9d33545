/*
 * Sets up small corridor scenes with Corridor.Play, from a quest, a list of things with their
 * positions and a line of moves, then checks which animations and skins the hero and princess
 * show. Both are reached through static instances, so they belong to the game that is running.
 */
namespace Corvel.Game.Tests;

/// <summary>How the hero and the princess behave on the way to an outcome.</summary>
public sealed class HeroTests
{
    private const string Couple = "hero -2.7 0; hostage 2.7 0";

    private static PlayerManager Hero => PlayerManager.instance!;

    private static HostageManager Princess => HostageManager.instance!;

    [Fact]
    public void He_sets_off_a_moment_after_the_last_key_pin_and_waits_at_any_other()
    {
        using var game = Corridor.Play("save_hostage", Couple, "pull door");
        game.WaitUntil(() => MapLevelManager.Instance.lstAllStick.Count == 0);
        game.Wait(0.2f);
        // He is still standing 0.2 seconds after the last stick left the list and runs by 0.3
        // seconds, so the delay lies between the two.
        Assert.False(Hero.beginMove);
        game.Wait(0.1f);
        Assert.Equal("Run", Hero.saPlayer.Animation);

        game.Wait(5);
        Assert.Equal("Idle", Hero.saPlayer.Animation);
        // He stops well short of the princess at 2.7, because the gate still bars the way. The
        // gate is not in lstAllStick, which was already empty when he set off.
        Assert.InRange(Hero.Transform.Position.X, 1, 1.4f);
        game.Pull("gate");
        Assert.Equal(Outcome.Win, game.WaitForOutcome());
    }

    [Theory]
    [InlineData("lava -2.7 1.9", "DieFire", true, "Idle")]
    [InlineData("ice_water -2.7 1.9", "Freeze", false, "Idle")]
    [InlineData("big_stone -2.7 1.9", "Die", true, "Idle")]
    [InlineData("jaws 2.7 1.9", "Die", false, "Die")]
    public void A_death_shows_its_cause_and_is_reported_as_a_loss(string danger, string hero, bool skull, string princess)
    {
        using var game = Corridor.Play("save_hostage", $"{Couple}; {danger}", "pull hatch");
        Assert.Equal(Outcome.Lose, game.WaitForOutcome());
        Assert.Equal((hero, skull, princess), (Hero.saPlayer.Animation, Hero.skull.ActiveSelf, Princess.saPlayer.Animation));
    }

    [Theory]
    [InlineData(-1, "Win2", "Win2")]
    [InlineData(2, "Egg33", "ReceiveEgg")]
    public void A_princess_who_unties_herself_wins_the_level_and_hands_over_its_egg(int egg, string princess, string hero)
    {
        using var game = Corridor.Play("save_hostage", Couple, "");
        // An index of -1 means no egg. Index 2 is the third egg, hence the princess's animation
        // "Egg33".
        Utils.idEasterEgg = egg;
        game.Run(() => Princess.PlayAnim(HostageManager.untieAnimationName, false));
        Assert.Equal(Outcome.Win, game.WaitForOutcome());
        Assert.Equal((princess, hero), (Princess.saPlayer.Animation, Hero.saPlayer.Animation));
    }

    [Theory]
    [InlineData("sword", "Skins", "+Sword")]
    [InlineData("sword", "Pets", "+Sword")]
    [InlineData("holy_water", "Skins", "Songoku")]
    [InlineData("holy_water", "Pets", "Songoku")]
    public void What_he_has_picked_up_still_shows_after_a_visit_to_a_screen(string item, string screen, string skin)
    {
        // The item starts on the hero's own spot at -2.7, so he needs no walk to pick it up.
        using var game = Corridor.Play("save_hostage", $"{Couple}; {item} -2.7 0", "wait 1");
        game.Run(() => Hero.ChangeSkin(false));
        game.Click(screen);
        game.Click("Back");
        // Only the end is compared, because "+Sword" follows the name of whichever skin he wears.
        Assert.EndsWith(skin, Hero.saPlayer.Skin);
    }
}
