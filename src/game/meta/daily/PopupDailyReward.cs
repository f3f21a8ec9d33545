using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The daily reward: a prize each calendar day, through a week that ends with a hero or a chest of coins.</summary>
public sealed partial class PopupDailyReward : UniPopupBase
{
    private const int LastDay = Utils.DaysInCycle;

    private readonly IReadOnlyList<int> valueRewards = DailyPrizes.Catalogue.Coins;
    private readonly int videoValueCoefficient = DailyPrizes.Catalogue.VideoMultiplier;

    private Action? _actionBack, _actionClaimByVideo, _actionClaim, _actionUpdateCurrency;
    private Action<int>? _actionSpecial;

    /// <summary>Whether a prize is waiting. Every button asks, so none can pay twice on one date.</summary>
    public static bool CanClaim => !Utils.cantakegiftdaily && !Utils.IsClaimReward();

    /// <summary>The day of the cycle that was last on offer.</summary>
    public int Day { get; set; } = 1;

    public UniButton BtnClaim => btnClaim;

    public UniButton BtnClaimByVideo => btnClaimByVideo;

    /// <param name="actionSpecial">Grants the hero of that id.</param>
    public void Initialized(
        Action? actionBack, Action? actionClaimByVideo, Action? actionClaim, Action<int>? actionSpecial, Action? actionUpdateCurrency)
    {
        (_actionBack, _actionClaimByVideo, _actionClaim) = (actionBack, actionClaimByVideo, actionClaim);
        (_actionSpecial, _actionUpdateCurrency) = (actionSpecial, actionUpdateCurrency);
        btnBack.Bind(Leave);
        btnClaim.Bind(Claim);
        btnClaimByVideo.Bind(() => RewardedVideo.Show(ClaimByVideo, _ => OnVideoClosed()));
        foreach (var button in WeeklyPrizes) button.Bind(ClaimSpecial);
        Refresh();
    }

    protected override void OnFrame() => RewardedVideo.UpdateMarker(fetchVideoReward);

    private void Leave()
    {
        Utils.SaveDailyGift();
        _actionBack?.Invoke();
    }

    private void Claim()
    {
        if (!TryPay(multiplier: 1)) return;
        _actionClaim?.Invoke();
        CorvelAnalytic.LogEventClaimDailyReward(Day, Utils.currentCoin, Utils.CurrentLevel);
    }

    private void ClaimByVideo()
    {
        if (!TryPay(videoValueCoefficient)) return;
        _actionClaimByVideo?.Invoke();
        LogVideoClaim();
    }

    private void ClaimSpecial()
    {
        if (Utils.curDailyGift == LastDay) TryPay(multiplier: 1);
    }

    /// <summary>Each answer of a network is reported, and the first network also answers when its video closes.</summary>
    private void OnVideoClosed()
    {
        if (Utils.IsMobile && DataParam.onlyUseAdmob) LogVideoClaim();
    }

    private void LogVideoClaim() => CorvelAnalytic.LogEventClaimDailyRewardByAdReward(Day, Utils.currentCoin, Utils.CurrentLevel);

    /// <summary>Gives today's prize, and saves it together with the mark that it was taken.</summary>
    private bool TryPay(int multiplier)
    {
        if (!CanClaim) return false;
        Day = Utils.curDailyGift;
        Utils.HasClaimReward();
        if (Day == LastDay)
        {
            FinishWeek();
        }
        else
        {
            (Utils.curDailyGift, Utils.cantakegiftdaily) = (Day + 1, true);
            AddCoins(valueRewards[Day - 1] * multiplier);
        }

        Utils.SaveDailyGift();
        DataController.instance.SaveData();
        Refresh();
        return true;
    }

    private void FinishWeek()
    {
        var week = Data.WeekNumber++;
        Utils.curDailyGift = 1;
        if (week >= 0 && week < DailyPrizes.WeeklyHeroes.Count)
        {
            _actionSpecial?.Invoke(DailyPrizes.WeeklyHeroes[week]);
            reveal.Show(HeroData.HeroInfoWithIndex(DailyPrizes.WeeklyHeroes[week]));
        }
        else
        {
            AddCoins(valueRewards[LastDay - 1]);
        }
    }

    private void AddCoins(int coins)
    {
        Utils.currentCoin += coins;
        _actionUpdateCurrency?.Invoke();
        SoundManager.Play(sounds => sounds.Reward);
        rewardItems[Day - 1].Celebrate();
        coinFlight.GenerateCoin(SoundManager.PlayCoin, null, rewardItems[Day - 1].SceneObject);
    }

    private void Refresh()
    {
        txtCurrency.Text = $"{Utils.currentCoin}";
        foreach (var cell in rewardItems) cell.Refresh();
        btnClaim.SceneObject.SetActive(CanClaim);
        btnClaimByVideo.SceneObject.SetActive(CanClaim && Day != LastDay);
        comeBack.SetActive(!CanClaim);
        txtComeBack.Text = Utils.IsClaimReward() ? "Come back tomorrow!" : "Restart the game for today's prize!";
        var prize = Math.Clamp(Data.WeekNumber, 0, WeeklyPrizes.Length - 1);
        foreach (var (week, button) in WeeklyPrizes.Index()) button.SceneObject.SetActive(week == prize);
    }
}
