/*
 * Builds one card of the daily reward and switches its look as the cycle advances. AddTo assembles
 * the card and hands its parts to a RewardItem; Refresh then derives the card's state from
 * Utils.curDailyGift and PopupDailyReward.CanClaim. Refresh also reports back, since the claimable
 * card writes its day into the popup. Nothing here polls, so Refresh has to be called again
 * whenever the claim state changes.
 */
namespace Corvel.Game;

/// <summary>One day's card in the daily reward: claimed, claimable or still to come.</summary>
public sealed class RewardItem : Component
{
    private const float ClaimedAlpha = 0.4f;

    private static readonly Tone Claimed = new("#e9fbd8", "#c9efab", "#86c06a");
    private static readonly Tone Grand = new("#f1e4ff", "#d5b8ff", "#9a6fe0");

    public required PopupDailyReward dailyReward;

    /// <summary>The day of the cycle, 1 to 7.</summary>
    public required int dayIndex;

    public required Sprite sprSelected, sprHasClaim, sprDisable;
    public required Image imgPreview;
    public required Label txtDay;
    public required SceneObject gTick, highlight, effects;
    public required UiGroup prize;

    /// <param name="addPrize">Draws the prize on the object that it is given.</param>
    public static RewardItem AddTo(
        PopupDailyReward popup, SceneObject panel, int day, Place place, float dayLabelX, Action<SceneObject> addPrize)
    {
        var isLast = day == Utils.DaysInCycle;
        var image = panel.AddPiece($"Day{day}", place, Piece.Card, Tone.Cream);
        // The value grows from 0.04 on day 1 to 0.28 on day 7, so the cards do not all enter
        // alike.
        var card = image.SceneObject.PoppingIn(day * 0.04f);
        var highlight = card.AddUi("Today", Place.Fill());
        if (!isLast) highlight.AddRays(0, 0, 260, Color.White);
        highlight.AddPiece("Frame", Place.Fill(-8), Piece.Frame, Tone.Gold).SceneObject
            .Moving(new IdleMotion { Pulse = 0.012f, Period = 1 });
        var prize = card.AddUi("Prize", Place.Fill());
        addPrize(prize);
        var plate = card.AddPiece("Plate", Place.Top(dayLabelX, isLast ? -84 : -50, 208, 62), Piece.Track, isLast ? Tone.Red : Tone.Blue);
        return card.Add(new RewardItem
        {
            dailyReward = popup,
            dayIndex = day,
            sprSelected = Piece.Card.In(Tone.Gold),
            sprHasClaim = Piece.Card.In(Claimed),
            sprDisable = Piece.Card.In(isLast ? Grand : Tone.Cream),
            imgPreview = image,
            highlight = highlight,
            prize = prize.Add<UiGroup>(),
            txtDay = plate.SceneObject.AddText("Day", Place.Fill(16, 4, 16, 0), size: 36),
            gTick = card.AddIcon("Tick", Place.At(0, -4, 150, 150), Theme.Icon("tick")).SceneObject.PoppingIn(),
            effects = card.AddWorldSpace("Effects", 0, 0),
        });
    }

    /// <summary>
    /// With curDailyGift at 3, days 1 and 2 are claimed and days 4 to 7 are still to come. Day 3 is
    /// claimable only while CanClaim holds; otherwise it looks like a day to come.
    /// </summary>
    public void Refresh()
    {
        var isClaimed = dayIndex < Utils.curDailyGift;
        var isClaimable = dayIndex == Utils.curDailyGift && PopupDailyReward.CanClaim;
        if (isClaimable) dailyReward.Day = dayIndex;
        // Day 3 reads "DAY 17" when WeekNumber is 2, as 3 + 7 * 2. The cast makes the sum a long,
        // so a large week number cannot overflow an int.
        txtDay.Text = $"DAY {dayIndex + (long)Utils.DaysInCycle * Data.WeekNumber}";
        imgPreview.Sprite = isClaimable ? sprSelected : isClaimed ? sprHasClaim : sprDisable;
        prize.Alpha = isClaimed ? ClaimedAlpha : 1;
        highlight.SetActive(isClaimable);
        gTick.SetActive(isClaimed);
    }

    public void Celebrate() => ParticleEffect.Burst("stars", Vector2.Zero, effects);
}
