using static Corvel.Game.HeroData;

namespace Corvel.Game;

/// <summary>The skin shop's cell for one hero.</summary>
public sealed class SkinShopItem : SkinCell
{
    /// <summary>The last id of this hero's group of three; null for a hero on his own.</summary>
    public readonly int? lastIndexGroup;

    private readonly SceneObject objectVideo, objectDailyReward, objectHalloween;
    private readonly RigView? pet;
    private Func<(Sprite, Sprite)> _getPurchaseButtonSprite = null!;
    private Func<(Color, Color)> _getPurhcaseTextColor = null!;

    /// <summary>Builds the cell at the end of a list.</summary>
    internal SkinShopItem(PopupSkin popupSkin, SceneObject list, int index) : base(popupSkin, index)
    {
        lastIndexGroup = PopupSkin.LastOfGroup(index);
        var face = Assemble(list, $"Hero{index}", Rig.Load("hero"));
        objectVideo = AddOffer("Video", Theme.Icon("video"), "FREE").SceneObject.Parent!;
        objectDailyReward = AddOffer("Daily", Theme.Icon("calendar"), "DAILY").SceneObject.Parent!;
        objectHalloween = AddEventOffer();
        if (PopupSkin.IsInGroup(index))
        {
            var tag = face.AddPiece("Group", Place.Right(-50, 84, 72, 72), Piece.Round, Tone.Pink).SceneObject;
            tag.AddText("Count", Place.Fill(6, 2, 6, 12), "x3", 32);
        }

        if (!Info.hasPet) return;
        pet = face.AddCompanion(-96, 8, 0.72f);
        pet.ChangeSkin(PetName);
    }

    public override Info Info => Catalogue.infos[index];

    public override bool IsUnlocked => DataController.instance.savehero[index].unlock;

    /// <summary>The skin of the companion that comes with this hero; empty for none.</summary>
    public string PetName => Info.hasPet ? PetNameOf(index) : "";

    protected override bool IsSelected => DataParam.currentHero == index;

    /// <summary>Unlocks a hero in the records and reports it, unless he is unlocked already. It needs no shop.</summary>
    public static void Unlock(int index)
    {
        var record = DataController.instance.savehero[index];
        if (record.unlock) return;
        record.unlock = true;
        CorvelAnalytic.LogEventUnlockSkinHero(Catalogue.infos[index].itemName, Utils.currentCoin, Utils.CurrentLevel + 1);
    }

    /// <summary>Settles, for the life of the shop, what the purchase button says and does.</summary>
    public void FirstInitialized(Func<(Sprite, Sprite)> getPurchaseButtonSprite, Func<(Color, Color)> getPurhcaseTextColor)
    {
        (_getPurchaseButtonSprite, _getPurhcaseTextColor) = (getPurchaseButtonSprite, getPurhcaseTextColor);
        if (IsForSale) Offer(txtCoinPurchase.SceneObject.Parent!, Tone.Green, OnBuyByCoinPressed);
        else if (SkinEvent.Of(Info) is { } season) Offer(objectHalloween, season.Tone, popupSkin.OpenerOf(season));
        else if (Info.typeUnlock is TypeUnlock.DAILYREWARD) Offer(objectDailyReward, Tone.Blue, popupSkin.OnDailyRewardButtonPressed);
        else if (Info.typeUnlock is TypeUnlock.ADS) Offer(objectVideo, Tone.Gold, OnBuyByVideoAdsPressed);
        else objectHalloween.SetActive(true); // The lunar new year has no screen to open.
    }

    /// <summary>Sets the cell up for one opening of the shop.</summary>
    public void Initialized()
    {
        SetMoving(IsSelected);
        var season = SkinEvent.Of(Info);
        if (season == SkinEvent.Halloween || season == SkinEvent.Christmas)
        {
            // The group's one cell leads to its event until the milestone of the last member is claimed.
            ShowPurchaseButton(!season!.IsClaimed(2));
            btnPurchase.Interactable = season.IsRunning();
        }
        else
        {
            ShowPurchaseButton(!IsUnlocked);
        }
    }

    /// <summary>Redraws the price of a skin that is for sale.</summary>
    public void Refresh()
    {
        if (!IsForSale) return;
        RefreshPrice(_getPurchaseButtonSprite(), _getPurhcaseTextColor());
        RefreshPurchaseButton();
    }

    public void RefreshPurchaseButton() => ShowPurchaseButton(!IsUnlocked);

    public override void Click()
    {
        if (IsUnlocked) PopupSkin.Wear(ref DataParam.currentHero, index);
        popupSkin.CurrentClickHero = index;
        popupSkin.DisplaySelect();
        Preview();
        UpdateAnimationItem();
        PlayerManager.instance?.ChangeSkin(isTakeSword: false);
        MenuController.SoundClickButton();
    }

    public void OnBuyByVideoAdsPressed() => popupSkin.OnBuyByVideoAdsPressed(UnlockWithFanfare);

    /// <summary>The last hero of a group brings the other two with him.</summary>
    public override void Unlock()
    {
        Unlock(index);
        RefreshPurchaseButton();
        if (!PopupSkin.IsInGroupLast(index)) return;
        popupSkin.SkinShopItems[index - 1].Unlock();
        popupSkin.SkinShopItems[index - 2].Unlock();
    }

    /// <summary>Makes this the one figure in the list that moves, if it is unlocked.</summary>
    public void UpdateAnimationItem()
    {
        popupSkin.StopTimeScaleAllItem();
        SetMoving(IsUnlocked);
    }

    public void SetMoving(bool moving)
    {
        skeleton.Figure.Speed = moving ? 1 : 0;
        pet?.Figure.Speed = skeleton.Figure.Speed;
    }

    /// <summary>A locked first or second member of a group is shown alone.</summary>
    protected override void Preview()
    {
        if (lastIndexGroup is { } last && (IsUnlocked || index == last)) popupSkin.ShowGroup(last);
        else popupSkin.ShowHero(this);
    }

    private void Offer(SceneObject caption, Tone tone, Action press)
    {
        caption.SetActive(true);
        btnPurchase.SetSprite(Piece.Button.In(tone));
        btnPurchase.Bind(press);
    }
}
