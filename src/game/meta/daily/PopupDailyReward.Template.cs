/*
 * Builds the calendar of the daily reward and fills the fields that the rest of the class works
 * with. The component is added to the root first and assembles itself, because the day cells need
 * a reference to it. Assemble makes the coin days, the wide last day, the claim buttons and the
 * message that replaces them, then the counter and the hero overlay. It must finish before
 * Initialized, which binds and refreshes these parts.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

// The layout: six small cards of coins, and a wide one for the week's prize.
public sealed partial class PopupDailyReward
{
    /// <summary>
    /// Indexed by day - 1, so it needs a picture for each day before LastDay.
    /// </summary>
    private static readonly string[] CoinPictures = ["coin", "coins", "coins", "coin-pile", "coin-pile", "coin-bag"];

    /// <summary>
    /// Empty until Assemble has run; null! only quiets the compiler.
    /// </summary>
    private UniButton btnBack = null!, btnClaim = null!, btnClaimByVideo = null!;
    private Label txtCurrency = null!, txtComeBack = null!;
    private SceneObject fetchVideoReward = null!, comeBack = null!;
    private RewardItem[] rewardItems = [];
    private CoinGeneration coinFlight = null!;
    private HeroReveal reveal = null!;

    /// <summary>The prize of day 7 in the first three weeks, and in all later ones.</summary>
    private UniButton btnSpecial = null!, btnSpecial2 = null!, btnSpecial3 = null!, btnSpecial4 = null!;

    public static Template Template { get; } = new(nameof(PopupDailyReward), root => root.Add(new PopupDailyReward()).Assemble(root));

    /// <summary>
    /// The position is the week number counted from 0. Refresh clamps later weeks to the last
    /// entry, so week 7 shows the same button as week 3.
    /// </summary>
    private UniButton[] WeeklyPrizes => [btnSpecial, btnSpecial2, btnSpecial3, btnSpecial4];

    /// <summary>
    /// The week counts from 0 and the object name from 1, so week 0 gives Special1.
    /// </summary>
    private static UniButton AddPrizeButton(SceneObject card, int week, string title, string subtitle)
    {
        var button = card.AddPictureButton($"Special{week + 1}", Place.Fill());
        button.Face().AddText("Prize", Place.At(170, 6, 460, 84), title, 58);
        button.Face().AddBody("Note", Place.At(170, -72, 460, 56), subtitle, 36);
        return button;
    }

    private static UniButton AddHeroPrize(SceneObject card, int id, int week)
    {
        var hero = HeroData.HeroInfoWithIndex(id);
        var button = AddPrizeButton(card, week, hero.itemName, "A hero and his pet!");
        button.Face().AddRig("Hero", Rig.Load("hero"), -190, -128, 1.2f).ChangeSkin(hero.nameSkin);
        button.Face().AddCompanion(-335, -70, 1.1f).ShowCompanion(HeroData.PetNameOf(id));
        return button;
    }

    private void Assemble(SceneObject root)
    {
        var panel = root.AddDialog("DAILY REWARD", 980, 1480, Tone.Blue);
        panel.Rect().Position = new Vector2(0, -70);
        btnBack = panel.AddCloseButton();
        // Cells lie in day order, so the cell of a day is at day - 1, as AddCoins expects.
        // Building the last day also sets the four special buttons.
        rewardItems = [.. Enumerable.Range(1, LastDay - 1).Select(day => AddCoinDay(panel, day)), AddLastDay(panel)];

        var buttons = panel.AddUi("Buttons", Place.Bottom(0, 166, 860, 150));
        buttons.AddRow(spacing: 24).Alignment = Align.Center;
        btnClaim = buttons.AddButton("Claim", Place.Sized(360, 150), "CLAIM", Tone.Green);
        var multiplied = $"CLAIM x{videoValueCoefficient}";
        btnClaimByVideo = buttons.AddVideoButton("ClaimByVideo", Place.Sized(470, 150), multiplied, Tone.Gold, Theme.Icon("coins"));
        fetchVideoReward = btnClaimByVideo.AddVideoMarker();
        comeBack = panel.AddWell("ComeBack", Place.Bottom(0, 170, 852, 130)).PoppingIn();
        comeBack.AddIcon("Clock", Place.Left(110, 0, 88, 88), Theme.Icon("clock")).SceneObject.Moving(new IdleMotion { Sway = 6 });
        txtComeBack = comeBack.AddBody("Message", Place.Fill(160, 8, 60, 8), size: 50);

        var coins = root.AddCoinCounter("Coins", Place.Top(0, -92, 360, 84));
        txtCurrency = coins.Total;
        coinFlight = CoinGeneration.AddTo(root, "FlyingCoins", Theme.Icon("coin"), coins.Coin.SceneObject);
        reveal = HeroReveal.AddTo(root);
    }

    private RewardItem AddCoinDay(SceneObject panel, int day)
    {
        // Three cards to a row, with columns at -290, 0 and 290. Day 5 gives 4 % 3 - 1 = 0, the
        // middle column, and 4 / 3 = 1 in whole numbers, so it sits one row down at -290 - 346 =
        // -636.
        var place = Place.Top(((day - 1) % 3 - 1) * 290, -290 - (day - 1) / 3 * 346, 272, 328);
        return RewardItem.AddTo(this, panel, day, place, dayLabelX: 0, prize =>
        {
            prize.AddIcon("Coins", Place.At(0, 0, 150, 150), Theme.Icon(CoinPictures[day - 1]));
            prize.AddText("Amount", Place.Bottom(0, 58, 220, 70), $"{valueRewards[day - 1]}", 54);
        });
    }

    private RewardItem AddLastDay(SceneObject panel) =>
        RewardItem.AddTo(this, panel, LastDay, Place.Top(0, -1000, 852, 364), dayLabelX: 170, AddWeeklyPrizes);

    /// <summary>
    /// All the prizes fill the same card on top of one another, and Refresh leaves one active.
    /// ToList builds the hero buttons at once, before the chest is added. The three fields need at
    /// least three ids in WeeklyHeroes.
    /// </summary>
    private void AddWeeklyPrizes(SceneObject prize)
    {
        prize.AddRays(-200, 0, 340, Color.White);
        var heroes = DailyPrizes.WeeklyHeroes.Select((id, week) => AddHeroPrize(prize, id, week)).ToList();
        (btnSpecial, btnSpecial2, btnSpecial3) = (heroes[0], heroes[1], heroes[2]);
        // With three heroes the count is 3, which names this one Special4. Its amount is the entry
        // that FinishWeek pays once the heroes have run out.
        btnSpecial4 = AddPrizeButton(prize, heroes.Count, $"{valueRewards[LastDay - 1]}", "A chest of coins!");
        btnSpecial4.Face().AddIcon("Chest", Place.At(-200, 0, 260, 260), Theme.Icon("coin-chest"));
        prize.AddSparkles(Place.Fill(40), count: 5);
    }
}
