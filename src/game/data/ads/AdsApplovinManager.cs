/*
 * Runs a banner, an interstitial and a rewarded ad through one network, on mobile only. InitAds
 * comes first: in the network's callback it creates the three ads, and until then their fields are
 * null and there is nothing to show. The full-screen ads then keep themselves going through their
 * events: a close or a failed display loads the next one, a failed load is retried after a delay,
 * and a successful load sets that ad's failure count back to 0. Showing an ad also needs
 * DataParam.turnOnAds.
 */
using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The second ad network. It keeps its full-screen ads loaded by itself, backing off while loads fail.</summary>
public sealed class AdsApplovinManager : Singleton<AdsApplovinManager>
{
    private const int LongestBackOffPower = 6;

    private readonly string bannerAdUnitId = Settings.Current.SecondAdUnits.Banner;
    private readonly string intertitialAdUnit = Settings.Current.SecondAdUnits.Interstitial;
    private readonly string rewardAdUnit = Settings.Current.SecondAdUnits.Rewarded;

    /// <summary>
    /// The callback of the latest ShowReward that passed its checks, kept until the reward event
    /// calls it; the next such show replaces it.
    /// </summary>
    private Action<bool>? _acRewarded;
    private IAd? banner, interstitial, rewarded;

    // Failed loads in a row.
    private int _retryAttempt, _rewardRetryAttempt;

    /// <summary>A rewarded video has left the screen. Its callback never hears of one that was closed early.</summary>
    public event Action? RewardedClosed;

    private static IAdNetwork Network => PlatformServices.Current.SecondAdNetwork;

    public void InitAds()
    {
        if (!Utils.IsMobile) return;
        Network.SdkKey = Settings.Current.SecondAdKey;
        // The ads are created inside the callback, so InitAds asks for no load before the network
        // has initialised.
        Network.Initialize(() =>
        {
            InitializeBannerAds();
            InitializeInterstitialAds();
            InitializeRewardedAds();
        });
    }

    public void InitializeBannerAds()
    {
        // Only the revenue event is handled here, so unlike the full-screen ads a banner that
        // fails to load is not retried by this class.
        banner = Network.Create(AdFormat.Banner, bannerAdUnitId);
        banner.Paid += OnBannerAdRevenuePaidEvent;
        banner.Extras["adaptive_banner"] = "true";
        banner.Background = Color.Black;
        banner.Load();
    }

    public void InitializeInterstitialAds()
    {
        interstitial = Network.Create(AdFormat.Interstitial, intertitialAdUnit);
        // The handlers are attached before the first load, so that its outcome cannot be missed
        // and the chain of reloads starts.
        interstitial.Loaded += OnInterstitialLoadedEvent;
        interstitial.LoadFailed += OnInterstitialLoadFailedEvent;
        interstitial.Closed += OnInterstitialHiddenEvent;
        interstitial.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        interstitial.Paid += OnIntertitialAdRevenuePaidEvent;
        LoadInterstitial();
    }

    public void InitializeRewardedAds()
    {
        rewarded = Network.Create(AdFormat.Rewarded, rewardAdUnit);
        rewarded.Loaded += OnRewardedAdLoadedEvent;
        rewarded.LoadFailed += OnRewardedAdLoadFailedEvent;
        rewarded.Closed += OnRewardedAdHiddenEvent;
        rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        rewarded.RewardEarned += OnRewardedAdReceivedRewardEvent;
        rewarded.Paid += OnRewardedAdRevenuePaidEvent;
        LoadRewardedAd();
    }

    public void ShowBanner()
    {
        if (!DataParam.turnOnAds || !Utils.IsMobile) return;
        CorvelAnalytic.LogEventAdBannerImpression(Utils.currentCoin, Utils.CurrentLevel);
        banner?.Show();
    }

    public void HideBanner()
    {
        // Does not look at turnOnAds, so a banner already on screen can still be hidden after ads
        // are turned off.
        if (Utils.IsMobile) banner?.Hide();
    }

    public void ShowIntertitial()
    {
        // The pattern fails for a null ad as well as for one not loaded, and leaving here keeps
        // the impression from being logged when nothing can be shown.
        if (!DataParam.turnOnAds || !Utils.IsMobile || interstitial is not { IsLoaded: true }) return;
        CorvelAnalytic.LogEventAdInterstitialImpression(Utils.currentCoin, Utils.CurrentLevel);
        interstitial.Show();
    }

    public bool IsRewardedReady() => rewarded is { IsLoaded: true };

    /// <summary>Answers true when the reward is earned, and in no other case.</summary>
    public void ShowReward(Action<bool>? onClaimReward)
    {
        // Leaves without calling onClaimReward, so a caller that waits for an answer should check
        // IsRewardedReady first.
        if (!DataParam.turnOnAds || !Utils.IsMobile || !IsRewardedReady()) return;
        _acRewarded = onClaimReward;
        CorvelAnalytic.LogEventAdRewardImpression(Utils.currentCoin, Utils.CurrentLevel);
        rewarded!.Show();
    }

    /// <summary>
    /// The payment arrives in millionths: a ValueMicros of 2,500,000 is reported as 2.5.
    /// </summary>
    private static void TrackRevenue(AdPayment payment, string unitId) => PlatformServices.Current.Attribution.TrackAdRevenue(
        new AdRevenue("applovin_max_sdk", payment.ValueMicros / 1e6, "USD", payment.Network, payment.Placement, unitId));

    /// <summary>Tries a failed load again after 2, 4, 8 … 64 seconds.</summary>
    private void BackOff(int attempt, Action load) => After(1 << Math.Min(LongestBackOffPower, attempt), load);

    private void OnBannerAdRevenuePaidEvent(AdPayment payment) => TrackRevenue(payment, bannerAdUnitId);

    private void LoadInterstitial() => interstitial!.Load();
    private void OnInterstitialLoadedEvent() => _retryAttempt = 0;
    /// <summary>
    /// The count goes up before it is used, so the first failure passes 1 and waits 1 &lt;&lt; 1 =
    /// 2 seconds. Each full-screen ad has its own count, so one that keeps failing does not slow
    /// the other.
    /// </summary>
    private void OnInterstitialLoadFailedEvent() => BackOff(++_retryAttempt, LoadInterstitial);
    private void OnInterstitialHiddenEvent() => LoadInterstitial();
    private void OnInterstitialAdFailedToDisplayEvent() => LoadInterstitial();
    private void OnIntertitialAdRevenuePaidEvent(AdPayment payment) => TrackRevenue(payment, intertitialAdUnit);

    private void LoadRewardedAd() => rewarded!.Load();
    private void OnRewardedAdLoadedEvent() => _rewardRetryAttempt = 0;
    private void OnRewardedAdLoadFailedEvent() => BackOff(++_rewardRetryAttempt, LoadRewardedAd);
    /// <summary>
    /// Handled as a close, so listeners of RewardedClosed also hear of a video that never appeared,
    /// and the next one is loaded.
    /// </summary>
    private void OnRewardedAdFailedToDisplayEvent() => OnRewardedAdHiddenEvent();
    private void OnRewardedAdRevenuePaidEvent(AdPayment payment) => TrackRevenue(payment, rewardAdUnit);

    private void OnRewardedAdHiddenEvent()
    {
        // Listeners run before the next load is requested.
        RewardedClosed?.Invoke();
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        _acRewarded?.Invoke(true);
        LoadRewardedAd();
    }
}
