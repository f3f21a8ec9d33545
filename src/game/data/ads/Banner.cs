namespace Corvel.Game;

/// <summary>The banner of whichever ad network is in use.</summary>
public static class Banner
{
    public static void Show()
    {
        Action? show = DataParam.onlyUseAdmob ? (AdsManager.Instance is { } first ? first.ShowBanner : null)
            : DataParam.onlyUseMax && AdsApplovinManager.Instance is { } second ? second.ShowBanner : null;
        if (show is null) return;
        CorvelAnalytic.LogEventAdBannerRequest();
        show();
    }

    public static void Hide()
    {
        AdsManager.Instance?.HideBanner();
        AdsApplovinManager.Instance?.HideBanner();
    }
}
