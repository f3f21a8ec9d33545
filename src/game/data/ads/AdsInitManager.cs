namespace Corvel.Game;

/// <summary>Starts the one ad network that the remote configuration chose.</summary>
public sealed class AdsInitManager : Singleton<AdsInitManager>
{
    public void Initialize()
    {
        if (DataParam.onlyUseAdmob) AdsManager.Instance?.InitAds();
        else AdsApplovinManager.Instance?.InitAds();
    }
}
