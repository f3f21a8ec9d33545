/*
 * Drives both ad managers and the common reward button through their whole cycle of load, show,
 * earn, close and reload. LaunchOnPhone selects the network by remote values and can swap in a
 * fake whose events the test raises by hand. The tests then compare the answers given to
 * callbacks, the load counts and the recorded log lines. The button tests use no fake: they wait
 * on the host's clock and click the ad's own close control.
 */
namespace Corvel.Game.Tests;

/// <summary>The two ad networks, and the reward button that hides which is in use.</summary>
public sealed class AdTests : ServicesFixture
{
    private readonly FakeAdNetwork network = new();
    /// <summary>
    /// Collects every callback value of one test in order, so later assertions include the answers
    /// of earlier shows.
    /// </summary>
    private readonly List<bool> answers = [];

    [Fact]
    public void First_network_video_answers_true_then_false_and_is_replaced()
    {
        LaunchOnPhone(secondNetwork: false, network);
        var (ads, video) = (AdsManager.Instance!, network[AdFormat.Rewarded]);
        video.FinishLoad(success: false);
        // Read after the failed load, so that only a load caused by the show itself is counted.
        var loads = video.Loads;
        ads.ShowRewardedVideo(answers.Add);
        // Showing a video that is not loaded answers false at once and asks for one more load.
        Assert.Equal((loads + 1, false), (video.Loads, Assert.Single(answers)));

        video.FinishLoad();
        ads.ShowRewardedVideo(answers.Add);
        video.Earn();
        video.Close();

        // The first false is from the refused show, true comes from Earn and the last false from
        // Close.
        Assert.Equal([false, true, false], answers);
        // The fake's indexer returns the newest ad of a format, so a different object means that
        // closing created a new one, already loading once.
        Assert.NotSame(video, network[AdFormat.Rewarded]);
        Assert.Equal((1, 7), (network[AdFormat.Rewarded].Loads, network.TestDevices.Count));
        Assert.Single(Logged(RecordedAnalytics.FileName), line => line.StartsWith("ad_reward_impression"));
    }

    [Fact]
    public void First_network_interstitial_always_answers_true_and_loads_again()
    {
        LaunchOnPhone(secondNetwork: false, network);
        var (ads, ad) = (AdsManager.Instance!, network[AdFormat.Interstitial]);
        ads.ShowInterstitial(answers.Add);
        // One load comes from the launch and one from the refused show. The caller still hears
        // true, so whatever waits on the ad can go on.
        Assert.Equal((2, false, 1), (ad.Loads, ad.IsShown, answers.Count));

        ad.FinishLoad();
        // With ads switched off a loaded ad stays hidden, yet the caller is answered and another
        // load is requested.
        DataParam.turnOnAds = false;
        ads.ShowInterstitial(answers.Add);
        Assert.Equal((3, false, 2), (ad.Loads, ad.IsShown, answers.Count));

        DataParam.turnOnAds = true;
        ads.ShowInterstitial(answers.Add);
        // The ad from the earlier load is still ready, so it is shown without a new load. The
        // answer count stays at 2 because the third answer waits for Close.
        Assert.Equal((3, true, 2), (ad.Loads, ad.IsShown, answers.Count));
        ad.Close();
        Assert.Equal(4, ad.Loads);
        Assert.Equal([true, true, true], answers);
    }

    [Fact]
    public void First_network_banner_hides_at_every_load_and_reports_what_it_earns()
    {
        LaunchOnPhone(secondNetwork: false, network);
        var banner = network[AdFormat.Banner];
        Banner.Show();
        Assert.True(banner.IsShown);
        banner.FinishLoad();
        // Finishing a load hides the banner even though Show was called before it.
        Assert.False(banner.IsShown);

        // Payments are in millionths: 2,500,000 micros reach attribution as 2.5, while analytics
        // keeps the raw figure.
        banner.Pay(2_500_000);
        Assert.Equal(
            """paid_ad_impression valuemicros=2500000 currency="EUR" precision=3 adunitid="android-banner" network="admob" """.Trim(),
            Logged(RecordedAnalytics.FileName)[^1]);
        Assert.Collection(
            Logged(RecordedAttribution.FileName),
            line => Assert.StartsWith("ad_revenue source=\"admob_sdk\" amount=2.5 currency=\"EUR\"", line),
            line => Assert.Equal("event token=\"paidbn\"", line));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void Second_network_backs_off_until_a_load_succeeds_and_reloads_after_showing(AdFormat format)
    {
        LaunchOnPhone(secondNetwork: true, network);
        var ad = network[format];
        // Each failure doubles the wait, from 2 seconds up to a ceiling of 64, where the seventh
        // failure stays.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        ad.FinishLoad();
        // The successful load resets the doubling, so the next failure waits 2 seconds again.
        Assert.Equal(2, SecondsToRetry());

        var before = ad.Loads;
        ad.Close();
        ad.FailToDisplay();
        // Closing and failing to display each request one load.
        Assert.Equal(before + 2, ad.Loads);

        int SecondsToRetry()
        {
            // Both readings are taken before the failure is raised, so the retry is measured from
            // that moment. The limit of 200 seconds leaves room for the longest wait of 64.
            var (loads, start) = (ad.Loads, Clock.Time);
            ad.FinishLoad(success: false);
            Host.WaitUntil(() => ad.Loads > loads, seconds: 200);
            return (int)Math.Round(Clock.Time - start);
        }
    }

    [Fact]
    public void Second_network_video_answers_only_when_the_reward_is_earned()
    {
        LaunchOnPhone(secondNetwork: true, network);
        var (ads, video) = (AdsApplovinManager.Instance!, network[AdFormat.Rewarded]);
        ads.ShowReward(answers.Add);
        Assert.False(video.IsShown);

        video.FinishLoad();
        ads.ShowReward(answers.Add);
        video.Close();
        // Closing without a reward gives this network's caller no answer, where the first network
        // would answer false.
        Assert.Empty(answers);

        // Showing cleared the loaded state in the fake, so a second show needs another finished
        // load.
        video.FinishLoad();
        ads.ShowReward(answers.Add);
        video.Earn();
        // The fake's payment names EUR, while the revenue line for this network carries USD.
        video.Pay(1_250_000);
        Assert.Equal([true], answers);
        Assert.StartsWith(
            "ad_revenue source=\"applovin_max_sdk\" amount=1.25 currency=\"USD\" network=\"partner\"",
            Assert.Single(Logged(RecordedAttribution.FileName)));
    }

    /// <summary>
    /// Both networks must behave alike behind the button: 4 seconds of watching earns the reward
    /// and 1 second does not. In either case the closing callback comes last and tells which it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(false, 4f, "reward, closed True")]
    [InlineData(true, 4f, "reward, closed True")]
    [InlineData(false, 1f, "closed False")]
    [InlineData(true, 1f, "closed False")]
    public void A_reward_button_pays_only_for_a_whole_video_and_always_hears_the_end(bool secondNetwork, float watched, string expected)
    {
        LaunchOnPhone(secondNetwork);
        // Pressed before a video is ready, the button reports the end immediately and pays
        // nothing.
        Assert.Equal(["closed False"], Press());
        Assert.True(Host.WaitUntil(() => RewardedVideo.IsReady));

        var heard = Press();
        Host.Wait(watched);
        // The flag is up only while the ad covers the game. Were it left set after closing, it
        // would outlast the ad.
        Assert.True(Utils.pauseUpdateFetchIcon);
        Host.Click(Scenes.Find("CloseAd")!.Transform.Position);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.False(Utils.pauseUpdateFetchIcon);
        Assert.True(Host.WaitUntil(() => RewardedVideo.IsReady));
    }

    [Fact]
    public void On_a_desktop_the_reward_comes_at_once_and_no_marker_shows()
    {
        Launch();
        var marker = new SceneObject("Marker").Spawn();
        RewardedVideo.UpdateMarker(marker);
        // No video stands between press and reward here, so both callbacks have run by the time
        // Press returns.
        Assert.Equal(["reward", "closed True"], Press());
        Assert.False(marker.ActiveSelf);
    }

    /// <summary>
    /// The returned list is the one the callbacks write to, so it goes on filling after the return
    /// and can be read again once the ad is closed.
    /// </summary>
    private static List<string> Press()
    {
        var heard = new List<string>();
        RewardedVideo.Show(() => heard.Add("reward"), rewarded => heard.Add($"closed {rewarded}"));
        return heard;
    }

    private void LaunchOnPhone(bool secondNetwork, IAdNetwork? fake = null)
    {
        // The two switches always get opposite values, as the text "True" or "False", so exactly
        // one network is chosen.
        Remote = new() { ["ONLY_USE_ADMOB"] = $"{!secondNetwork}", ["ONLY_USE_MAX"] = $"{secondNetwork}" };
        Launch(new GameOptions { Device = DeviceKind.Android }, services =>
        {
            // Without a fake, the network already in the services stays in place.
            if (secondNetwork) services.SecondAdNetwork = fake ?? services.SecondAdNetwork;
            else services.FirstAdNetwork = fake ?? services.FirstAdNetwork;
        });
    }
}
