/*
 * Reports game milestones and paid ad impressions to the platform's attribution service. Each
 * public method passes a fixed name to Track, which exchanges it for a token from the settings and
 * sends that token. AdsManager hands the three paid-impression methods to its ads as callbacks,
 * which run after the ad's revenue has been reported.
 */
using Corvel.Platform;

namespace Corvel.Game;

// Attribution events go out on every device. Their tokens are settings.
public static partial class CorvelAnalytic
{
    public static void AdjustLogEventPlayLevel1() => Track("playLevel1");
    public static void AdjustLogEventPlayLevel2() => Track("playLevel2");
    public static void AdjustLogEventPlayLevel3() => Track("playLevel3");
    public static void AdjustLogEventPlayLevel4() => Track("playLevel4");
    public static void AdjustLogEventPlayLevel5() => Track("playLevel5");
    public static void AdjustLogEventPlayLevel6() => Track("playLevel6");
    public static void AdjustLogEventPlayLevel7() => Track("playLevel7");
    public static void AdjustLogEventPlayLevel8() => Track("playLevel8");
    public static void AdjustLogEventPlayLevel9() => Track("playLevel9");
    public static void AdjustLogEventPlayLevel10() => Track("playLevel10");
    public static void AdjustLogEventClaimX5CoinWinLevel() => Track("claimX5CoinWinLevel");
    public static void AdjustLogEventSkipLoseLevel() => Track("skipLoseLevel");
    public static void AdjustLogEventBuildCastle() => Track("buildCastle");
    public static void AdjustLogEventPaidAdImpressionBanner() => Track("paidAdImpressionBanner");
    public static void AdjustLogEventPaidAdImpressionInter() => Track("paidAdImpressionInter");
    public static void AdjustLogEventPaidAdImpressionReward() => Track("paidAdImpressionReward");

    /// <summary>
    /// The name is only a key into the settings' tokens, so renaming one here needs the same change
    /// there.
    /// </summary>
    private static void Track(string name) => PlatformServices.Current.Attribution.TrackEvent(Settings.Current.AttributionTokens[name]);
}
