using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The pet screen, with a slot for each pet; its arrays go by pet id. This part opens it and keeps the slots up to date.</summary>
public sealed partial class PopupEaster : UniPopupBase
{
    public required UniButton btnClose, btnToShop;
    public required Label txtCurrentCoin;
    public required RigView[] pets, eggs;

    /// <summary>Their parents are the groups that only an egg shows.</summary>
    public required UniButton[] btnUnlocks;

    public required UniButton[] btnUpgrades, btnSelects;
    public required Label[] txtValueUnlocks, txtCostUnlocks, txtMaxs;
    public required Image[] progresses, shardBars;
    public required Image[][] levelStars;
    public required SceneObject[] groupUpgrades, effectUses;

    private readonly Sprite btnHatchAvaiable = Piece.Button.In(Tone.Gold), btnHatchDisable = Piece.Button.In(Tone.Grey);

    private Action? _actionClose;
    private Action<Action?, Action?, Action?>? _actionToShop;

    private static PetDataController Records => DataController.instance.petDataController;

    public void Initialized(Action? actionClose, Action<Action?, Action?, Action?>? actionToShop)
    {
        petSelectPanel.SetActive(false);
        (_actionClose, _actionToShop) = (actionClose, actionToShop);
        RefeshUI();
        btnClose.Bind(OnCloseButtonPressed);
        btnToShop.Bind(OnTopShopButtonPressed);
        MarkChosenPet();
    }

    public void UpdateCurrencyDisplay() => txtCurrentCoin.Text = $"{Utils.currentCoin}";

    public void RefeshUI()
    {
        for (var id = 0; id < pets.Length; id++)
        {
            if (!hatching.Contains(id)) ShowSlot(id);
        }

        RefreshUIPetUpgrade();
    }

    /// <summary>Brings the coins, and every slot's bar, stars and price, up to date.</summary>
    public void RefreshUIPetUpgrade()
    {
        UpdateCurrencyDisplay();
        for (var id = 0; id < pets.Length; id++)
        {
            var (level, segment) = Records.GetLevelAndSegement(id);
            var isOut = pets[id].SceneObject.ActiveSelf;
            var isGrown = level >= PetCollection.MaxLevel;
            var price = PetCollection.GetCostUpgrade(level, segment);
            progresses[id].Fill = FillOf(segment);
            groupUpgrades[id].SetActive(isOut && !isGrown);
            txtMaxs[id].SceneObject.Parent!.SetActive(isOut && isGrown);
            txtCostUnlocks[id].Text = $"{price}";
            btnUpgrades[id].Interactable = !isGrown && Utils.currentCoin >= price;
            foreach (var (star, image) in levelStars[id].Index()) image.Sprite = Theme.Icon(isOut && star < level ? "star" : "star-empty");
        }
    }

    protected override void OnDisable() => effect.SceneObject.SetActive(false);

    private static float FillOf(int segment) => (float)segment / PetCollection.SegmentsPerLevel;

    private void ShowSlot(int id)
    {
        var isHatched = Records.IsUnlocked(id);
        pets[id].SceneObject.SetActive(isHatched);
        btnSelects[id].SceneObject.SetActive(isHatched);
        eggs[id].SceneObject.SetActive(!isHatched);
        btnUnlocks[id].SceneObject.Parent!.SetActive(!isHatched);
        if (isHatched)
        {
            pets[id].ChangeSkin(PetCollection.SkinOf(id == DataParam.currentPet ? DataParam.petLevel : Records.GetLevel(id)));
            return;
        }

        var (shards, need) = (Records.CurrentNumberShard(id), PetCollection.GetNumberShardNeedToBreak(id));
        txtValueUnlocks[id].Text = $"{shards}/{need}";
        shardBars[id].Fill = Math.Clamp((float)shards / need, 0, 1);
        btnUnlocks[id].Interactable = Records.IsAvaiableClaim(id);
        btnUnlocks[id].SetSprite(btnUnlocks[id].Interactable ? btnHatchAvaiable : btnHatchDisable);
        eggs[id].Figure.Ensure("Idle", loop: true);

        // An egg rocks the more eagerly the nearer it is to hatching.
        eggs[id].Figure.Speed = float.Lerp(0.4f, 1.8f, shardBars[id].Fill);
    }

    private void OnCloseButtonPressed()
    {
        // The opener dresses the hero as the screen closes, so a pet that is half out of its egg must be chosen by then.
        foreach (var id in hatching.ToArray()) FinishHatching(id);
        _actionClose?.Invoke();
        RefreshUIPetUpgrade();
    }

    private void OnTopShopButtonPressed()
    {
        _actionToShop?.Invoke(UpdateCurrencyDisplay, RefreshUIPetUpgrade, null);
        (GamePopup.Instance?.popupShopHandler as PopupShop)?.OnClose = RefreshUIPetUpgrade;
    }
}
