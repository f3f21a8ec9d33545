/*
 * Brings up the rate prompt by winning a level and the update prompt through a fixed remote
 * configuration, then answers them in each way. Addresses that the game opens land in a list in
 * place of a browser. FakeReview plays the store's rating service, and its answer decides between
 * the store's own dialog and the store page.
 */
namespace Corvel.Game.Tests;

/// <summary>The prompts to rate and to update the game.</summary>
public sealed class PromptTests : MenuFixture
{
    private readonly List<Uri> opened = [];

    /// <summary>How the store answers a request for its rating dialog.</summary>
    public enum Store
    {
        /// <summary>
        /// No rating service at all: the test passes null in place of the fake.
        /// </summary>
        Absent,
        Willing,
        Refusing,
        Failing,
        /// <summary>
        /// The request never completes, which differs from a failure because no code waiting for it
        /// gets to go on.
        /// </summary>
        Silent,
    }

    [Theory]
    [InlineData(Store.Absent)]
    [InlineData(Store.Willing)]
    [InlineData(Store.Refusing)]
    [InlineData(Store.Failing)]
    [InlineData(Store.Silent)]
    public void Ok_shows_the_stores_rating_dialog_or_else_its_page(Store store)
    {
        var review = new FakeReview(store);
        // The fake exists in every case, so its launch count can be read even when the game never
        // received it.
        WinTheLevelOfAPrompt(store == Store.Absent ? null : review);
        Assert.Equal((1, 1), (Data.LastLevelShowRate, Data.CountShowRate));

        Game.Click("Ok");
        Game.Wait(0.2f);
        if (store == Store.Silent)
        {
            Assert.Empty(opened);
            // While the store is silent nothing opens. Leaving for the menu must end the wait and
            // open the page instead.
            ReenterMenu();
        }

        // Only the willing store shows its dialog, and then the player does not count as having
        // rated. Each other answer leads to one opened page and sets that mark.
        Assert.Equal(store == Store.Willing ? (1, 0, false) : (0, 1, true), (review.Launches, opened.Count, Data.UserRated));
        Assert.All(opened, address => Assert.Equal("market", address.Scheme));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Turning_the_rating_down_is_for_good_only_with_the_tick(bool ticked)
    {
        WinTheLevelOfAPrompt(null);
        if (ticked) Game.Click("DontShow");
        Game.Click("Close");
        // Without the tick the prompt may come again, so the mark must stay false. Neither way
        // opens the page.
        Assert.Equal((ticked, 0), (Data.UserRated, opened.Count));
    }

    [Fact]
    public void A_newer_version_is_announced_at_launch_and_in_the_settings_until_it_is_ticked_away()
    {
        // The verbatim string holds a backslash and an n as two characters, as the configuration
        // delivers them. The prompt must show a real line break.
        var remote =
            new Dictionary<string, string> { ["CURRENT_VERSION_ANDROID"] = "v9_0_0", ["ANDROID_UPDATE_DESCRIPTION"] = @"One\nTwo" };
        LaunchWithRemote(remote, new GameOptions { Device = DeviceKind.Android, Browser = opened.Add });
        Game.Expect("One\nTwo");
        Game.Click("Close");
        Game.Click("Settings");
        Game.Click("Update");
        Assert.Single(opened);
        Game.Click("Close");

        // Opens the prompt again to tick it away. "Ok" still opens the page, the second address in
        // the list, but the settings must then offer no update.
        Game.Run(() => Router.ShowUpdatePopup("", null, null));
        Game.Click("DontShow");
        Game.Click("Ok");
        Game.Click("Settings");
        Game.Wait(0.5f);
        Assert.Equal((2, false), (opened.Count, Game.CanClick("Update")));
    }

    [Fact]
    public void A_skin_offer_waits_until_the_rate_prompt_of_the_same_win_is_closed()
    {
        // A progress of 0.99 makes the next win complete the skin, and the negative last level
        // makes the rate prompt due too, so both want to show after one win.
        Launch(new GameOptions { Level = 1 });
        (Data.LastLevelShowRate, Data.WinProgress) = (-Config.RateConfigs[0], 0.99f);
        Game.Solve();
        Game.Wait(3);
        Assert.Equal((true, false), (Game.Shows("RATE US"), GameManager.instance.popupNewSkin.SceneObject.ActiveSelf));

        // The path names the popup whose "Close" is meant. Only after it can the skin offer
        // appear, and turning that down sets the progress back to 0.
        Game.Click("PopupRate/Close");
        Game.Click("NoThanks");
        Assert.Equal(0, Data.WinProgress);
    }

    /// <summary>
    /// The review service is set after the launch, which sets up the platform services, and before
    /// the win that prompts. A last prompt at minus the first interval makes one due at level 1.
    /// </summary>
    private void WinTheLevelOfAPrompt(IStoreReview? review)
    {
        Launch(new GameOptions { Level = 1, Device = DeviceKind.Android, Browser = opened.Add });
        PlatformServices.Current.Review = review;
        Data.LastLevelShowRate = -Config.RateConfigs[0];
        Game.Solve();
        Game.Expect("RATE US");
    }

    private sealed class FakeReview(Store store) : IStoreReview
    {
        public int Launches { get; private set; }

        /// <summary>
        /// The last arm returns a task that nobody completes, which is how the silent store keeps
        /// the game waiting.
        /// </summary>
        public Task<ReviewInfo?> Request() => store switch
        {
            Store.Willing => Task.FromResult<ReviewInfo?>(new ReviewInfo()),
            Store.Refusing => Task.FromResult<ReviewInfo?>(null),
            Store.Failing => Task.FromException<ReviewInfo?>(new IOException("The store is down.")),
            _ => new TaskCompletionSource<ReviewInfo?>().Task,
        };

        /// <summary>
        /// Completes at once and only counts, so the test can tell the dialog from the page.
        /// </summary>
        public Task Launch(ReviewInfo info)
        {
            Launches++;
            return Task.CompletedTask;
        }
    }
}
