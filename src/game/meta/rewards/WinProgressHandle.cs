using System.Collections;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The bar on the win panel. Every win fills it a little; when it is full it offers a skin or, with none left, a gift.</summary>
public sealed class WinProgressHandle(UniProgressBarTMP progressBar, Image characterEmpty, Image giftEmpty) : Component
{
    private const float OfferDelay = 1.2f;

    private static readonly (string, string)[] Unlit =
        [("light", "#fff"), ("face", "#c4c0d4"), ("shade", "#9d98b3"), ("trim", "#e0dcec")];

    public float valueIncreaseMin = Config.WinProgressStep.Min, valueIncreaseMax = Config.WinProgressStep.Max;

    private readonly Sprite characterFullSprite = Sprite.Load("level/prizes#hero"), giftFullSprite = Sprite.Load("level/prizes#gift");
    private readonly Sprite characterEmptySprite = Sprite.Load("level/prizes#hero").WithPalette(Unlit);
    private readonly Sprite giftEmptySprite = Sprite.Load("level/prizes#gift").WithPalette(Unlit);

    public static WinProgressHandle AddTo(SceneObject parent, Place place)
    {
        var root = parent.AddUi("WinProgress", place);
        var fill = root.AddBar("Bar", Place.Fill(), Tone.Teal);
        var bar = root.Add(new UniProgressBarTMP
        {
            mode = ProgressMode.FillAmount,
            foregroundBar = fill.Rect,
            Text = root.AddText("Percent", Place.Fill(), size: 40),
            _foregroundMotion = new ProgressEase { oneUnitValue = 0.2f, duration = 0.7f },
        });
        return root.Add(new WinProgressHandle(bar, AddPrize("SkinPrize"), AddPrize("GiftPrize")));

        Image AddPrize(string name)
        {
            var icon = root.AddIcon(name, Place.Right(24, 18, 140, 140), null);
            icon.SceneObject.Moving(new IdleMotion { Sway = 5 });
            return icon;
        }
    }

    /// <summary>Adds a win's step to the saved progress. A full bar stays full until its offer is made.</summary>
    public void AddStep()
    {
        var step = MathF.Round(Rng.Game.Range(valueIncreaseMin, valueIncreaseMax), 2);

        // Rounded, or steps that add up to 1 could stop a hair short of it.
        Data.WinProgress = Math.Min(1, MathF.Round(Data.WinProgress + step, 2));
    }

    /// <summary>Adds a win's step, shows the bar rising by it, and makes the offer once it is full.</summary>
    public void UpdateProcess()
    {
        var from = Data.WinProgress;
        AddStep();
        progressBar.Initialized(0, 1);
        progressBar.Current = progressBar.ForegroundBar!.Require<Image>().Fill = from;
        var isFull = Data.WinProgress >= 1;
        ShowPrize(isFull);
        if (isFull) StartRoutine(OfferInTurn());
        progressBar.IncreaseGuard(Data.WinProgress - from);
        progressBar.Text.Text = $"{MathF.Round(Data.WinProgress * 100)}%";
    }

    /// <summary>Empties the bar on screen. The saved value is not touched.</summary>
    public void ResetProgress()
    {
        progressBar.Initialized(0, 1);
        progressBar.DecreaseGuard(progressBar.Current);
        progressBar.Text.Text = "0%";
        ShowPrize(isFull: false);
    }

    /// <summary>The same win may ask for a rating, and the offer must not open behind that or any other popup.</summary>
    private static IEnumerator OfferInTurn()
    {
        yield return Wait.Seconds(OfferDelay);
        while (GamePopup.Instance is { IsAnyShowing: true }) yield return null;
        MakeOffer();
    }

    private static void MakeOffer()
    {
        if (GameManager.instance.IsLeaving) return;
        if (HeroData.HeroCanCollect() is { Count: > 0 } locked)
        {
            var skin = Rng.Game.Pick([.. locked.Values]);
            GameManager.instance.DisplayPopupNewSkin(skin.id, skin.nameSkin, $"{skin.price:0,000}");
        }
        else
        {
            GameManager.instance.DisplayPopupGift();
        }

        Data.WinProgress = 0;
    }

    private void ShowPrize(bool isFull)
    {
        var hasSkins = HeroData.HeroCanCollect().Count > 0;
        characterEmpty.SceneObject.SetActive(hasSkins);
        giftEmpty.SceneObject.SetActive(!hasSkins);
        (characterEmpty.Sprite, giftEmpty.Sprite) =
            isFull ? (characterFullSprite, giftFullSprite) : (characterEmptySprite, giftEmptySprite);
    }
}
