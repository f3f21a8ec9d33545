/*
 * Makes sure that an interrupted animation's pending end cannot cut short the next run of the same
 * animation.
 */
using Corvel.Driver;

namespace Corvel.Game.Tests;

public sealed class HeroSwingTests
{
    [Fact]
    public void A_swing_runs_its_full_length_after_one_that_was_interrupted()
    {
        const string swing = "AttackSuper";
        using var game = GameDriver.StartLevel(1);
        var hero = PlayerManager.instance!;
        var length = hero.saPlayer.Rig!.Duration(swing);

        game.Run(() => hero.PlayAnim(swing, false));
        game.Wait(length / 2);
        game.Run(() => hero.PlayIdleAnimation(true));
        game.Run(() => hero.PlayAnim(swing, false));

        // A leftover end would strike half a length into the second swing; this looks at 0.75, and
        // the next check at 1.25.
        game.Wait(length * 0.75f);
        Assert.Equal(swing, hero.saPlayer.Animation);
        game.Wait(length / 2);
        Assert.NotEqual(swing, hero.saPlayer.Animation);
    }
}
