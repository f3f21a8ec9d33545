using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>One day of the gift calendar.</summary>
public sealed class GiftDayElement : Component
{
    private const float AmountWidth = 200;

    private readonly DayGiftData _dayGiftData;
    private readonly int _day;
    private readonly XmasPurse purse;
    private readonly SceneObject prize, claimedObject, rays, ring;
    private readonly UniButtonTMP btnClaim;

    /// <param name="day">Counts from 0.</param>
    public GiftDayElement(SceneObject cell, DayGiftData gift, int day, XmasPurse purse)
    {
        (_dayGiftData, _day, this.purse) = (gift, day, purse);
        ring = cell.AddPiece("Ring", Place.Fill(-8), Piece.Frame, Tone.Gold).SceneObject;
        EventLook.Christmas.AddTrim(cell);
        cell.AddGlow(0, 4, 220, Color.White.WithAlpha(0.3f));
        rays = cell.AddRays(0, 6, 250);
        prize = cell.AddUi("Gift", Place.Fill());
        if (gift is { coin: <= 0, socks: <= 0, idSkin: > 0 }) AddSkin(cell, PrizeSkin.Hero(gift.idSkin));
        else AddAmounts(cell);

        claimedObject = cell.AddUi("Claimed", Place.At(0, -34, 200, 170)).PoppingIn();
        claimedObject.AddIcon("Tick", Place.At(0, 22, 116, 116), Theme.Icon("tick"));
        claimedObject.AddText("Caption", Place.At(0, -56, 200, 44), "CLAIMED", 32);
        btnClaim = cell.AddButton($"Day{day + 1}", Place.Bottom(0, 54, 200, 80), "CLAIM", Tone.Gold);
        btnClaim.Text.Size = 34;
        btnClaim.Bind(Claim);
    }

    private bool IsFlagged => Utils.GetStateClaimXmasDayGift(_day);

    public void Refresh()
    {
        var next = Utils.currentDayXmasGiftClaimed;
        var isClaimed = _day < next || (_day == next && IsFlagged);
        var isDue = _day == next && !isClaimed && Utils.CanClaimDayXmasReward();
        prize.SetActive(!isClaimed);
        claimedObject.SetActive(isClaimed);
        rays.SetActive(isDue);
        ring.SetActive(isDue);
        btnClaim.SceneObject.SetActive(!isClaimed);
        btnClaim.Interactable = isDue;
    }

    public void Claim()
    {
        if (IsFlagged) return;
        if (_day == 0) CorvelAnalytic.LogEventDay1ClaimXmas();
        if (_dayGiftData.coin > 0) purse.GenerateCoin(_dayGiftData.coin, SceneObject);
        if (_dayGiftData.socks > 0) purse.GenerateSocks(_dayGiftData.socks, SceneObject);
        if (_dayGiftData.idSkin > 0) PrizeSkin.Hero(_dayGiftData.idSkin).Grant();

        Utils.currentDayXmasGiftClaimed++;
        Utils.lastTimeClaimXmasGift = WallClock.Now;
        Utils.SaveXmasGift();
        Utils.SetStateClaimXmasDayGift(_day, true);
        Refresh();
        Confetti.BurstFrom(SceneObject);
    }

    private void AddSkin(SceneObject cell, PrizeSkin skin)
    {
        skin.AddFigure(cell, -168, -104, scale: 1.05f);
        prize.AddText("Name", Place.At(30, 44, 260, 60), skin.Info.itemName, 50, Theme.Highlight);
        prize.AddText("Kind", Place.At(30, -8, 260, 44), "New hero!", 34);
        cell.AddSparkles(Place.Right(-70, -10, 70, 170), count: 3);
    }

    private void AddAmounts(SceneObject cell)
    {
        cell.AddText("Day", Place.Top(0, -62, 200, 48), $"DAY {_day + 1}", 36);

        // Two amounts stand side by side in a wide cell, and shrink to go one above the other in a narrow one.
        var (spread, scale) = _dayGiftData is not { coin: > 0, socks: > 0 } ? (Vector2.Zero, 1)
            : cell.Rect().Width > 2 * AmountWidth ? (new Vector2(AmountWidth / 2 + 6, 0), 1)
            : (new Vector2(0, -26), 0.62f);
        AddAmount(-spread, scale, _dayGiftData.coin, Theme.Icon(_dayGiftData.coin < 500 ? "coin-pile" : "coin-bag"));
        AddAmount(spread, scale, _dayGiftData.socks, EventLook.Christmas.Currency);
    }

    private void AddAmount(Vector2 offset, float scale, int amount, Sprite icon)
    {
        if (amount <= 0) return;
        var line = prize.AddUi("Line", Place.At(offset.X, offset.Y + 2, AmountWidth, 96));
        line.Transform.LocalScale = new Vector2(scale);
        line.AddIcon("Icon", Place.Left(48, 0, 96, 96), icon);
        line.AddText("Amount", Place.Fill(98, 0, 0, 0), $"{amount}", 48, Theme.Highlight);
    }
}
