/*
 * Fills the win-progress bar by a real win and then follows the offer that comes with it: claimed,
 * declined, left early, replaced by coins, or interrupted in its video. Each test calls Start,
 * then FillTheBar, and only then clicks, because the bar has to be full before there is anything
 * to claim. Results are read from the saved data as well as from the scene.
 */
namespace Corvel.Game.Tests;

/// <summary>The skin or gift that a full win-progress bar offers.</summary>
public sealed class OfferTests : LevelFlowFixture
{
    [Fact]
    public void A_full_bar_offers_a_locked_skin_which_is_worn_and_saved_once_claimed()
    {
        Start();
        FillTheBar();
        // The second click must not unlock a second skin: the count below is 3, against 2 when the
        // offer is declined.
        DoubleClick("Claim");
        Game.Click("Continue");

        var hero = HeroData.HeroInfoWithIndex(DataParam.currentHero);
        Assert.Contains(hero.typeUnlock, new[] { HeroData.TypeUnlock.COIN, HeroData.TypeUnlock.ADS });
        Assert.Equal(hero.nameSkin, PlayerManager.instance!.saPlayer.Skin);
        Assert.Equal((3, hero.id, 0f), (DataController.instance.TotalSkinUnlocked(), Data.Store.GetInt("currenthero"), Data.WinProgress));
    }

    [Fact]
    public void Declining_a_skin_empties_the_bar()
    {
        Start();
        FillTheBar();
        Game.Click("NoThanks");
        Assert.Contains("0%", Game.Texts);
        Assert.Equal(2, DataController.instance.TotalSkinUnlocked());
    }

    [Fact]
    public void Leaving_before_the_offer_keeps_the_bar_full()
    {
        Start();
        FillTheBar();
        Game.Wait(1.05f);
        Game.Click("Next");
        WaitForNewLevel();
        Assert.Equal(1, Data.WinProgress);
    }

    [Theory]
    [InlineData(true, 3100)]
    [InlineData(false, 10100)]
    public void With_every_skin_unlocked_the_gift_pays_once_by_the_network(bool firstNetwork, int total)
    {
        Start();
        // With no locked skin left to offer, the claim pays coins instead, and the amount depends
        // on onlyUseAdmob. Paying on both clicks would overshoot the expected total.
        DataController.instance.savehero.ForEach(skin => skin.unlock = true);
        DataParam.onlyUseAdmob = firstNetwork;
        FillTheBar();
        DoubleClick("Claim");
        Game.Wait(1);
        Assert.Equal(total, Utils.currentCoin);
    }

    [Fact]
    public void A_video_that_is_closed_early_leaves_the_offer_open_for_another_try()
    {
        Start(new GameOptions { Device = DeviceKind.Android });
        FillTheBar();
        Game.Click("Claim");
        // Closing the video before its time is up must give nothing, so the hero stays at 0 and
        // Claim can be clicked again.
        Game.Click("CloseAd");
        Game.Wait(1);
        Assert.Equal(0, DataParam.currentHero);

        Game.Click("Claim");
        // One second past the video's length, so this time closing it counts as having watched it.
        Game.Wait(AdCard.VideoSeconds + 1);
        Game.Click("CloseAd");
        Game.Click("Continue");
        Assert.NotEqual(0, DataParam.currentHero);
    }

    /// <summary>
    /// Starts at 95% so that a single solved level reaches 100%, and checks the label so that a
    /// test can't go on with a bar that isn't full.
    /// </summary>
    private void FillTheBar()
    {
        Data.WinProgress = 0.95f;
        Game.Solve();
        Assert.Contains("100%", Manager.progressHandle.SceneObject.GetInChildren<Label>()!.Text);
    }
}
