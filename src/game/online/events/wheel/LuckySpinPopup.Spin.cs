/*
 * Draws the winning segment first and then turns the wheel to it, so the animation shows a result
 * that is already fixed. Both buttons lead to OnSpin, the video one only after a reward. When the
 * turn completes, the callback lights the segment, runs the caller's action and pays through
 * GenerateBonus. Each payout has to end in Finish, which clears isBusy and brings a button back.
 */
using Halvorn.Utility;

namespace Corvel.Game;

// The turn of the wheel and its payout.
public sealed partial class LuckySpinPopup
{
    private const int Rolls = 100;
    /// <summary>
    /// 1800 is five whole turns, so it adds travel without changing which segment stops at the top.
    /// </summary>
    private const float TurnSeconds = 3, TurnDegrees = 1800;
    private const float RestingLightRate = 0.6f, TurningLightRate = 4;

    /// <summary>
    /// The lowest roll is above the highest, so Matches is false for any roll.
    /// </summary>
    private static readonly Vector2 NoRoll = new(100, -1);

    private readonly XmasPurse purse;
    private readonly Figure SpinSkeleton;
    private readonly FairyLights rimLights;
    private readonly SceneObject Overlay, winnerLight;
    private readonly Label prizeText;

    public IReadOnlyList<LuckySpinItem> LuckySpinItems { get; }

    /// <summary>The part of the wheel that turns.</summary>
    public Transform Spin { get; }

    /// <param name="action">Runs as the prize is credited, so that one save holds both.</param>
    private void OnSpin(Action? action)
    {
        SoundManager.Play(sounds => sounds.luckySpinRotate);
        ShowTurning(true);
        var index = DrawWinner();

        // The last few degrees are left to chance, but keep the pointer clear of both pegs.
        Spin.LocalRotation = 0;
        // For index 2 the wheel rests at 100 to 125, inside the 90 to 135 that puts segment 2 at
        // the top.
        Spin.RotateTo(index * SegmentDegrees - TurnDegrees + Rng.Game.Range(10f, 35f), TurnSeconds).Eased(Ease.OutCubic).OnComplete(() =>
        {
            ShowTurning(false);
            winnerLight.Transform.LocalRotation = -index * SegmentDegrees;
            winnerLight.SetActive(true);
            action?.Invoke();
            GenerateBonus(LuckySpinItems[index]);
        });
    }

    private void ShowTurning(bool turning)
    {
        Overlay.SetActive(turning);
        SpinSkeleton.Play(turning ? "attack" : "done", loop: true);
        rimLights.Rate = turning ? TurningLightRate : RestingLightRate;
    }

    /// <summary>Draws among the rolls that some segment can pay.</summary>
    private int DrawWinner()
    {
        if (HeroData.HeroCanCollect().Count == 0)
        {
            foreach (var item in LuckySpinItems.Where(item => item.LuckySpinType == LuckySpinType.Skin)) item.ProbabilityRange = NoRoll;
        }

        // Each roll goes to the first segment that matches, and unmatched rolls drop out. If skins
        // held 5 of 100 rolls and are shut out, 95 remain, and a segment with 19 rolls rises from
        // 19% to 20%.
        var winners = Enumerable.Range(0, Rolls)
            .SelectMany(roll => LuckySpinItems.Index().Where(segment => segment.Item.Matches(roll)).Take(1))
            .ToList();
        return winners[Rng.Game.Range(0, winners.Count)].Index;
    }

    private void GenerateBonus(LuckySpinItem item)
    {
        switch (item.LuckySpinType)
        {
            case LuckySpinType.Coin:
                GenerateCoin(item.Value, item.Image.SceneObject);
                break;
            case LuckySpinType.Socks:
                GenerateCandy(item.Value, item.Image.SceneObject);
                break;
            default:
                GenerateSkin();
                // Coins and socks hand Finish to the purse, but GenerateSkin takes no callback.
                Finish();
                break;
        }
    }

    private void GenerateCoin(int coins, SceneObject icon)
    {
        Announce($"+{coins} coins", icon);
        purse.GenerateCoin(coins, icon, Finish);
    }

    private void GenerateCandy(int socks, SceneObject icon)
    {
        Announce($"+{socks} socks", icon);
        purse.GenerateSocks(socks, icon, Finish);
    }

    private void Announce(string prize, SceneObject icon)
    {
        prizeText.Text = prize;
        prizeText.SceneObject.SetActive(true);
        Confetti.BurstFrom(icon);
    }

    private void GenerateSkin()
    {
        if (HeroData.HeroCanCollect().Shuffle().Values.FirstOrDefault() is not { } hero) return;
        _receiveSkin?.Invoke(hero.nameSkin);
        PrizeSkin.Hero(hero.id).Grant();
        PlayerManager.instance?.ChangeSkin(false);
    }
}
