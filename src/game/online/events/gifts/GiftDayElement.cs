/*
 * Shows one day's gift and pays it out when claimed. Refresh must run first: it stores the gift
 * and the payouts, compares the day with the saved progress and sets the button. Claim pays, moves
 * the progress on, and calls Refresh again to redraw the cell.
 */
namespace Corvel.Game;

/// <summary>One day of the gift calendar.</summary>
public sealed partial class GiftDayElement : Component
{
    private readonly Sprite spriteClaimAvaiable = Piece.Button.In(Tone.Gold), spriteClaimLock = Piece.Button.In(Tone.Grey);

    private DayGiftData _dayGiftData = null!;
    private Payout _generateCoin = null!, _generateSocks = null!;
    private int _day;

    private bool IsFlagged => Utils.GetStateClaimXmasDayGift(_day);

    /// <param name="day">Counts from 0.</param>
    public void Refresh(DayGiftData data, int day, Payout generateCoin, Payout generateSocks)
    {
        (_dayGiftData, _day, _generateCoin, _generateSocks) = (data, day, generateCoin, generateSocks);
        // Also the index of the next gift to claim: at 3, days 0 to 2 are claimed, day 3 may be
        // due and day 4 is locked.
        var next = Utils.currentDayXmasGiftClaimed;
        var isClaimed = day < next || (day == next && IsFlagged);
        var isDue = day == next && !isClaimed && Utils.CanClaimDayXmasReward();
        ShowPrize(isClaimed);
        claimedObject.SetActive(isClaimed);
        rays.SetActive(isDue);
        ring.SetActive(isDue);
        btnClaim.SceneObject.Name = $"Day{day + 1}";
        btnClaim.SceneObject.SetActive(!isClaimed);
        btnClaim.Interactable = isDue;
        btnClaim.SetSprite(isDue ? spriteClaimAvaiable : spriteClaimLock);
    }

    public void Claim()
    {
        // Whether the gift is due is not asked again here; Refresh makes the button interactable
        // only when it is.
        if (IsFlagged) return;
        if (_day == 0) CorvelAnalytic.LogEventDay1ClaimXmas();
        if (_dayGiftData.coin > 0) _generateCoin(_dayGiftData.coin, SceneObject, null);
        if (_dayGiftData.socks > 0) _generateSocks(_dayGiftData.socks, SceneObject, null);
        // An id of 0 means no skin.
        if (_dayGiftData.idSkin > 0) PrizeSkin.Hero(_dayGiftData.idSkin).Grant();

        // Must precede Refresh, which then finds this day below the counter and marks it claimed.
        Utils.currentDayXmasGiftClaimed++;
        Utils.lastTimeClaimXmasGift = WallClock.Now;
        Utils.SaveXmasGift();
        Utils.SetStateClaimXmasDayGift(_day, true);
        Refresh(_dayGiftData, _day, _generateCoin, _generateSocks);
        Confetti.BurstFrom(SceneObject);
    }

    private void ShowPrize(bool isClaimed)
    {
        var (coins, socks, hero) = _dayGiftData;
        // A hero that comes with coins or socks, or sits in a narrow cell, is granted but not
        // pictured.
        var showsSkin = coins <= 0 && socks <= 0 && hero > 0 && skinObject is not null;
        txtDay.Text = $"DAY {_day + 1}";
        txtDay.SceneObject.SetActive(!showsSkin);
        coinObject.SetActive(!isClaimed && coins > 0 && socks <= 0);
        socksObject.SetActive(!isClaimed && coins <= 0 && socks > 0);
        coinAndSock.SetActive(!isClaimed && coins > 0 && socks > 0);
        foreach (var text in txtCoinValue) text.Text = $"{coins}";
        foreach (var text in txtSocksValue) text.Text = $"{socks}";
        foreach (var icon in coinIcons) icon.Sprite = Theme.Icon(coins < 500 ? "coin-pile" : "coin-bag");

        skinObject?.SetActive(showsSkin);
        if (!showsSkin) return;
        var skin = HeroData.HeroInfoWithIndex(hero);
        skinFigure!.SetSkin(skin.nameSkin);
        skinName!.Text = skin.itemName;
        // The figure stays in a claimed cell, and just its caption makes way for the tick.
        skinName.SceneObject.Parent!.SetActive(!isClaimed);
    }
}
