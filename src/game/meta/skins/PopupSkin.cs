using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The skin shop. This part opens it, keeps its cells up to date and takes payment. It saves nothing itself.</summary>
public sealed partial class PopupSkin : UniPopupBase
{
    public readonly Sprite standSprite = Piece.Pedestal.In(Tone.Purple), standSelectSprite = Piece.Pedestal.In(Tone.Gold);

    private readonly Sprite purchaseButtonSprite = Piece.Button.In(Tone.Green), purchaseButtonLockSprite = Piece.Button.In(Tone.Grey);
    private readonly Color textPurchaseEnoughColor = Color.White, textPurhcaseNotEnoughColor = Theme.Alert;

    private Action? _actionBack, _actionBuyByCoin, _actionBuyByVideo;
    private Action<Action>? _actionDailyReward;
    private Action<Action?, Action?, Action?>? _actionToShop;

    /// <summary>Whether the cells have had their first set-up.</summary>
    private bool _flag;

    private bool isJustOpened;

    /// <summary>The hero cells, by id.</summary>
    public IReadOnlyList<SkinShopItem> SkinShopItems => skinShopItems;

    /// <summary>The hero whose cell was pressed last.</summary>
    public int CurrentClickHero { get; set; }

    /// <summary>The princess whose cell was pressed last.</summary>
    public int CurrentClickPrincess { get; set; }

    /// <param name="actionDailyReward">Opens the daily reward. It is handed the shop's refresh of its coins.</param>
    /// <param name="actionToShop">Opens the coin shop. It is handed that refresh, nothing, and the refresh of the cells.</param>
    public void Initialized(
        Action? actionBack, Action? actionBuyByCoin, Action<Action>? actionDailyReward,
        Action<Action?, Action?, Action?>? actionToShop, Action? actionBuyByVideo)
    {
        (_actionBack, _actionBuyByCoin, _actionBuyByVideo) = (actionBack, actionBuyByCoin, actionBuyByVideo);
        (_actionDailyReward, _actionToShop) = (actionDailyReward, actionToShop);
        CompleteGroups();
        foreach (var cell in skinShopItems)
        {
            if (!_flag) cell.FirstInitialized(GetButtonPurchaseSprite, GetColorTextPurchaseSprite);
            cell.Initialized();
        }

        foreach (var cell in skinShopPrincessItems) cell.Initialized();
        _flag = isJustOpened = true;
        btnBack.Bind(OnBackButtonPressed);
        btnToShop.Bind(OnToShopButtonPressed);
        RefreshCoins();
        ShowSelection();
    }

    public (Sprite Payable, Sprite Locked) GetButtonPurchaseSprite() => (purchaseButtonSprite, purchaseButtonLockSprite);

    public (Color Enough, Color NotEnough) GetColorTextPurchaseSprite() => (textPurchaseEnoughColor, textPurhcaseNotEnoughColor);

    public void OnBuyByCoinPressed(int price, Action? unlock)
    {
        _actionBuyByCoin?.Invoke();
        if (Utils.currentCoin < price) return;
        unlock?.Invoke();
        Utils.currentCoin -= price;
        SoundManager.Play(sounds => sounds.Purchase);
        RefreshCoins();
        LogUnlockAllSkinHero();
    }

    public void OnBuyByVideoAdsPressed(Action? unlock) => RewardedVideo.Show(() =>
    {
        unlock?.Invoke();
        _actionBuyByVideo?.Invoke();
        LogUnlockAllSkinHero();
    });

    public void OnDailyRewardButtonPressed() => _actionDailyReward?.Invoke(RefreshCoins);

    public void UpdateCurrencyDisplay() => txtCurrency.Text = $"{Utils.currentCoin}";

    public void DisplaySelect() => Array.ForEach(skinShopItems, cell => cell.DisplaySelect());

    public void DisplaySelectPrincess() => Array.ForEach(skinShopPrincessItems, cell => cell.DisplaySelect());

    public void RefreshAllItem() => Array.ForEach(skinShopItems, cell => cell.Refresh());

    /// <summary>Refreshes every princess's cell.</summary>
    public void RefreshAllWife() => Array.ForEach(skinShopPrincessItems, cell => cell.Refresh());

    public void StopTimeScaleAllItem() => Array.ForEach(skinShopItems, cell => cell.SetMoving(false));

    public void StopTimeScaleAllPrincessItem() => Array.ForEach(skinShopPrincessItems, cell => cell.Skeleton.Figure.Speed = 0);

    /// <summary>Changes a selection, with a sound if it was another before.</summary>
    internal static void Wear(ref int selection, int id)
    {
        if (selection != id) SoundManager.Play(sounds => sounds.Equip);
        selection = id;
    }

    protected override void OnFrame()
    {
        RewardedVideo.UpdateMarker(fetchHero2);
        RewardedVideo.UpdateMarker(fetchHero8);
    }

    protected override void OnLateFrame()
    {
        if (isJustOpened) ScrollToSelection();
        isJustOpened = false;
    }

    private static void LogUnlockAllSkinHero()
    {
        if (Data.AllHeroUnlocked || DataController.instance.savehero.Exists(hero => !hero.unlock)) return;
        CorvelAnalytic.LogEventAllHeroUnlocked(Utils.currentCoin, Utils.CurrentLevel);
    }

    private void OnBackButtonPressed() => _actionBack?.Invoke();

    private void OnToShopButtonPressed() => _actionToShop?.Invoke(RefreshCoins, null, RefreshAllItem);

    /// <summary>A new total also changes which prices are within reach.</summary>
    private void RefreshCoins()
    {
        UpdateCurrencyDisplay();
        RefreshAllItem();
        RefreshAllWife();
    }

    /// <summary>Marks what is worn, in the lists and on the stage.</summary>
    private void ShowSelection()
    {
        ChooseGroupCells();
        skinShopItems[DataParam.currentHero].Click();
        skinShopPrincessItems[DataParam.currentPrincess].Click();
    }

    private void ScrollToSelection()
    {
        SkinCell cell = heroTab.IsOn ? skinShopItems[DataParam.currentHero] : skinShopPrincessItems[DataParam.currentPrincess];
        cell.SceneObject.GetInParents<ScrollView>()?.ScrollTo(cell.SceneObject.Rect());
    }
}
