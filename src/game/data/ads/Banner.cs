/*
 * Sends show requests to the one network that the configuration flags select, and hide requests to
 * both.
 */
namespace Corvel.Game;

/// <summary>The banner of whichever ad network is in use.</summary>
public static class Banner
{
    public static void Show()
    {
        if (DataParam.onlyUseAdmob && AdsManager.Instance is { } first)
        {
            // Counts the request even when ShowBanner then returns early, so requests can
            // outnumber impressions.
            CorvelAnalytic.LogEventAdBannerRequest();
            first.ShowBanner();
        }
        else if (!DataParam.onlyUseAdmob && DataParam.onlyUseMax && AdsApplovinManager.Instance is { } second)
        {
            CorvelAnalytic.LogEventAdBannerRequest();
            second.ShowBanner();
        }
    }

    public static void Hide()
    {
        AdsManager.Instance?.HideBanner();
        AdsApplovinManager.Instance?.HideBanner();
    }
}
