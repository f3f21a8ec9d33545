namespace Corvel.Game;

/// <summary>The skin shop's cell for one princess.</summary>
public sealed class SkinShopPrincessItem : SkinCell
{
    private readonly HeroData.Info _cacheDataInfo;
    private readonly SceneObject eventCaption;

    /// <summary>The purchase button's look while the skin's event is not running.</summary>
    private readonly Sprite lockSprite = Piece.Button.In(Tone.Grey);

    /// <summary>Builds the cell at the end of a list.</summary>
    internal SkinShopPrincessItem(PopupSkin popupSkin, SceneObject list, int index) : base(popupSkin, index)
    {
        _cacheDataInfo = HeroData.Catalogue.princessInfos[index];
        Assemble(list, $"Princess{index}", Rig.Load("princess"));
        eventCaption = AddEventOffer();
    }

    public override HeroData.Info Info => _cacheDataInfo;

    public override bool IsUnlocked => Record.unlock;

    protected override bool IsSelected => DataParam.currentPrincess == index;

    private SaveHero Record => DataController.instance.savePrincess[index];

    /// <summary>Sets the cell up for one opening of the shop.</summary>
    public void Initialized()
    {
        skeleton.Figure.Speed = IsSelected ? 1 : 0;
        Refresh();
    }

    public void Refresh() => RefreshPrincess(_cacheDataInfo, index);

    /// <summary>Makes the purchase button ask a price, or lead to the event that gives the skin.</summary>
    public void RefreshPrincess(HeroData.Info heroInfo, int id)
    {
        ShowPurchaseButton(!DataController.instance.savePrincess[id].unlock);
        txtCoinPurchase.SceneObject.Parent!.SetActive(IsForSale);
        eventCaption.SetActive(!IsForSale);
        if (IsForSale)
        {
            RefreshPrice(popupSkin.GetButtonPurchaseSprite(), popupSkin.GetColorTextPurchaseSprite());
            btnPurchase.Bind(OnBuyByCoinPressed);
        }
        else if (SkinEvent.Of(heroInfo) is { } season)
        {
            btnPurchase.Interactable = season.IsRunning();
            btnPurchase.SetSprite(season.IsRunning() ? Piece.Button.In(season.Tone) : lockSprite);
            btnPurchase.Bind(popupSkin.OpenerOf(season));
        }
    }

    public override void Click()
    {
        if (IsUnlocked) PopupSkin.Wear(ref DataParam.currentPrincess, index);
        popupSkin.CurrentClickPrincess = index;
        popupSkin.DisplaySelectPrincess();
        Preview();
        popupSkin.StopTimeScaleAllPrincessItem();
        if (IsUnlocked) skeleton.Figure.Speed = 1;
        if (HostageManager.instance is { IsTakeHolyWater: false } hostage) hostage.ChangeSkin();
    }

    public override void Unlock()
    {
        Record.unlock = true;
        ShowPurchaseButton(false);
    }

    protected override void Preview() => popupSkin.ShowPrincess(this);
}
