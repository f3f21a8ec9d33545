namespace Corvel.Game;

// The prize for a place in an event's top 100.
public sealed partial class GamePopup
{
    private readonly Template popupCollectTop100Prefab = PopupCollectTop100.Template;

    /// <summary>Offers the Christmas prize, whatever its name says.</summary>
    public void ShowCollectTop100Halloween() => ShowCollectTop100(Top100Prize.Christmas);

    public void ShowCollectTop100Thanksgiving() => ShowCollectTop100(Top100Prize.Thanksgiving);

    private void ShowCollectTop100(Top100Prize prize) =>
        Show<PopupCollectTop100>(ref popupCollectTop100Handler, popupCollectTop100Prefab,
            popup => popup.Initialized(Closing(prize.Claim), HeroData.Catalogue.princessInfos[prize.Princess]));
}
