using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The first ad network, which is the default. A failed load is tried again only when the ad is next asked for.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public bool isInitialized;

    private Action<bool>? acInterClosed, acRewarded;
    private IAd? interstitial, rewardedAd, banner;

    private static IAdNetwork Network => PlatformServices.Current.FirstAdNetwork;

    public void InitAds() => Network.Initialize(ForceInit);

    /// <summary>Replaces the three ads by new ones, which start to load.</summary>
    public void ForceInit()
    {
        InitInterstitial();
        InitRewarded();
        InitBanner();
        HideBanner();
        isInitialized = true;
    }

    public void ShowBanner()
    {
        if (!DataParam.turnOnAds || banner is null || !Utils.IsMobile) return;
        CorvelAnalytic.LogEventAdBannerImpression(Utils.currentCoin, Utils.CurrentLevel);
        banner.Show();
    }

    public void HideBanner()
    {
        if (Utils.IsMobile) banner?.Hide();
    }

    public bool IsRewardLoaded() => DataParam.turnOnAds && rewardedAd is { IsLoaded: true };

    public void RequestInterstitial()
    {
        if (Utils.IsMobile && !IsIntersLoaded()) CreateRequest(interstitial);
    }

    public void RequestReward()
    {
        if (Utils.IsMobile && !IsRewardLoaded()) CreateRequest(rewardedAd);
    }

    /// <summary>On a phone, answers true when the ad closes, or at once when there is none to show.</summary>
    public void ShowInterstitial(Action<bool>? action = null)
    {
        if (!Utils.IsMobile) return;
        if (IsIntersLoaded())
        {
            CorvelAnalytic.LogEventAdInterstitialImpression(Utils.currentCoin, Utils.CurrentLevel);
            acInterClosed = action;
            interstitial!.Show();
        }
        else
        {
            RequestInterstitial();
            action?.Invoke(true);
        }
    }

    /// <summary>On a phone, answers true when the reward is earned, then false when the video closes or when there is none.</summary>
    public void ShowRewardedVideo(Action<bool>? action)
    {
        if (!Utils.IsMobile) return;
        if (IsRewardLoaded())
        {
            CorvelAnalytic.LogEventAdRewardImpression(Utils.currentCoin, Utils.CurrentLevel);
            acRewarded = action;
            rewardedAd!.Show();
        }
        else
        {
            RequestReward();
            action?.Invoke(false);
        }
    }

    public void HandleOnAdClosed()
    {
        acInterClosed?.Invoke(true);
        CreateRequest(interstitial);
    }

    public void HandleUserEarnedReward() => acRewarded?.Invoke(true);

    public void HandleRewardedAdClosed()
    {
        acRewarded?.Invoke(false);
        InitRewarded();
    }

    private static void CreateRequest(IAd? ad)
    {
        Network.TestDevices = Config.AdmobDeviceTests;
        ad?.Load();
    }

    private static IAd Replace(IAd? old, AdFormat format, string unitId, Action trackPaid)
    {
        old?.Dispose();
        var ad = Network.Create(format, unitId);
        ad.Paid += payment => HandleAdPaidCallback(payment, unitId, trackPaid);
        return ad;
    }

    private static void HandleAdPaidCallback(AdPayment payment, string id, Action adjustPaidAdImpressionTracking)
    {
        var services = PlatformServices.Current;
        services.Analytics.LogEvent(
            "paid_ad_impression", new("valuemicros", payment.ValueMicros), new("currency", payment.Currency),
            new("precision", payment.Precision), new("adunitid", id), new("network", "admob"));
        services.Attribution.TrackAdRevenue(new AdRevenue("admob_sdk", payment.ValueMicros / 1000000f, payment.Currency));
        adjustPaidAdImpressionTracking();
    }

    private bool IsIntersLoaded() => DataParam.turnOnAds && interstitial is { IsLoaded: true };

    private void InitInterstitial()
    {
        interstitial = Replace(
            interstitial, AdFormat.Interstitial, Config.AdmobInterstitialId, CorvelAnalytic.AdjustLogEventPaidAdImpressionInter);
        interstitial.Closed += HandleOnAdClosed;
        CreateRequest(interstitial);
    }

    private void InitRewarded()
    {
        rewardedAd = Replace(rewardedAd, AdFormat.Rewarded, Config.AdmobRewardedId, CorvelAnalytic.AdjustLogEventPaidAdImpressionReward);
        rewardedAd.RewardEarned += HandleUserEarnedReward;
        rewardedAd.Closed += HandleRewardedAdClosed;
        CreateRequest(rewardedAd);
    }

    private void InitBanner()
    {
        banner = Replace(banner, AdFormat.Banner, Config.AdmobBannerId, CorvelAnalytic.AdjustLogEventPaidAdImpressionBanner);
        banner.Loaded += Banner_OnAdLoaded;
        CreateRequest(banner);
    }

    // This network shows a banner as soon as it has loaded, which may be in the middle of a menu.
    private void Banner_OnAdLoaded() => HideBanner();
}
