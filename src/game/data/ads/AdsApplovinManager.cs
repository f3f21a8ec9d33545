using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The second ad network. It keeps its full-screen ads loaded by itself, backing off while loads fail.</summary>
public sealed class AdsApplovinManager : Singleton<AdsApplovinManager>
{
    private const int LongestBackOffPower = 6;

    private readonly string bannerAdUnitId = Settings.Current.SecondAdUnits.Banner;
    private readonly string intertitialAdUnit = Settings.Current.SecondAdUnits.Interstitial;
    private readonly string rewardAdUnit = Settings.Current.SecondAdUnits.Rewarded;

    private Action<bool>? _acRewarded;
    private IAd? banner, interstitial, rewarded;

    /// <summary>A rewarded video has left the screen. Its callback never hears of one that was closed early.</summary>
    public event Action? RewardedClosed;

    private static IAdNetwork Network => PlatformServices.Current.SecondAdNetwork;

    public void InitAds()
    {
        if (!Utils.IsMobile) return;
        Network.SdkKey = Settings.Current.SecondAdKey;
        Network.Initialize(() =>
        {
            InitializeBannerAds();
            InitializeInterstitialAds();
            InitializeRewardedAds();
        });
    }

    public void InitializeBannerAds()
    {
        banner = Create(AdFormat.Banner, bannerAdUnitId);
        banner.Extras["adaptive_banner"] = "true";
        banner.Background = Color.Black;
        banner.Load();
    }

    public void InitializeInterstitialAds() => KeepLoaded(interstitial = Create(AdFormat.Interstitial, intertitialAdUnit));

    public void InitializeRewardedAds()
    {
        rewarded = Create(AdFormat.Rewarded, rewardAdUnit);
        rewarded.RewardEarned += OnRewardedAdReceivedRewardEvent;
        rewarded.Closed += OnRewardedAdHiddenEvent;
        rewarded.DisplayFailed += OnRewardedAdHiddenEvent;
        KeepLoaded(rewarded);
    }

    public void ShowBanner()
    {
        if (!DataParam.turnOnAds || !Utils.IsMobile) return;
        CorvelAnalytic.LogEventAdBannerImpression(Utils.currentCoin, Utils.CurrentLevel);
        banner?.Show();
    }

    public void HideBanner()
    {
        if (Utils.IsMobile) banner?.Hide();
    }

    public void ShowIntertitial()
    {
        if (!DataParam.turnOnAds || !Utils.IsMobile || interstitial is not { IsLoaded: true }) return;
        CorvelAnalytic.LogEventAdInterstitialImpression(Utils.currentCoin, Utils.CurrentLevel);
        interstitial.Show();
    }

    public bool IsRewardedReady() => rewarded is { IsLoaded: true };

    /// <summary>Answers true when the reward is earned, and in no other case.</summary>
    public void ShowReward(Action<bool>? onClaimReward)
    {
        if (!DataParam.turnOnAds || !Utils.IsMobile || !IsRewardedReady()) return;
        _acRewarded = onClaimReward;
        CorvelAnalytic.LogEventAdRewardImpression(Utils.currentCoin, Utils.CurrentLevel);
        rewarded!.Show();
    }

    private static IAd Create(AdFormat format, string unitId)
    {
        var ad = Network.Create(format, unitId);
        ad.Paid += payment => PlatformServices.Current.Attribution.TrackAdRevenue(
            new AdRevenue("applovin_max_sdk", payment.ValueMicros / 1e6, "USD", payment.Network, payment.Placement, unitId));
        return ad;
    }

    /// <summary>Loads the ad now and after every showing. Failed loads are tried again after 2, 4, 8 … 64 seconds.</summary>
    private void KeepLoaded(IAd ad)
    {
        var _retryAttempt = 0;
        ad.Loaded += () => _retryAttempt = 0;
        ad.LoadFailed += () => After(1 << Math.Min(LongestBackOffPower, ++_retryAttempt), ad.Load);
        ad.Closed += ad.Load;
        ad.DisplayFailed += ad.Load;
        ad.Load();
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        _acRewarded?.Invoke(true);
        rewarded!.Load();
    }

    private void OnRewardedAdHiddenEvent() => RewardedClosed?.Invoke();
}
