using Halvorn.UniTween;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The body of all three event screens: the currency, a bar of milestones and a card for each prize.</summary>
public partial class MilestoneScreen : Component
{
    private const float FillSeconds = 0.5f;

    public readonly Label txtCurrency;

    // The arrays go by milestone.
    public readonly int[] eventValue;
    public readonly Label[] costEvent, progressValues;
    public readonly SceneObject[] costLabels;
    public readonly UniButton[] btnClaims;

    /// <summary>The studs on the bar, which turn gold when it gets there.</summary>
    public readonly Image[] progresImages;

    private readonly Sprite lockProgresSprite = Piece.Round.In(Tone.Grey), progresSprite = Piece.Round.In(Tone.Gold);
    private readonly Sprite claimSprite = Piece.Button.In(Tone.Green), lockClaimSprite = Piece.Button.In(Tone.Grey);
    private readonly SeasonalEvent season;
    private readonly MilestoneScale scale;
    private readonly UniButton btnClose, btnTop100;
    private readonly Image progress;
    private readonly MilestoneCard[] cards;

    private Action? _actionClose;
    private IDisposable? filling;

    /// <summary>The amount that the player last saw, from which the bar grows at the next showing.</summary>
    private int _currentValue;

    public static void ShowRank() => GamePopup.Instance?.ShowRanking(GamePopup.Instance.ShowPumpkinRank);

    public void Initialized(Action? actionClose)
    {
        UdpateSegment();
        _actionClose = actionClose;
        btnTop100.Bind(ShowRank);
        btnClose.Bind(OnCloseButtonPressed);
        for (var i = 0; i < eventValue.Length; i++) costEvent[i].Text = progressValues[i].Text = $"{eventValue[i]}";
        ShowAmount(_currentValue);

        filling?.Dispose();
        filling = progress.Fill.Play(scale.FillOf(season.Collected()), Easing.OutQuad(FillSeconds))
            .Subscribe(Refresh, () => ShowAmount(season.Collected()));
    }

    /// <summary>Sets the marker of the milestone that the player is working towards throbbing.</summary>
    public void UdpateSegment()
    {
        var segment = scale.SegmentOf(season.Collected());
        foreach (var (i, stud) in progresImages.Index()) stud.Require<IdleMotion>().Enabled = i == segment;
    }

    public void OnClaimButtonPressed(int index)
    {
        if (index < 0 || index >= cards.Length || !CanClaim(season.Milestones[index].Skin)) return;
        season.Claim(index);
        cards[index].Celebrate();
        Refresh(progress.Fill);
    }

    public void OnCloseButtonPressed() => _actionClose?.Invoke();

    protected virtual bool CanClaim(PrizeSkin skin) => !skin.IsOwned;

    protected override void OnDestroy() => filling?.Dispose();

    private void ShowAmount(int amount)
    {
        _currentValue = amount;
        txtCurrency.Text = string.Format(season.CurrencyText, amount);
        Refresh(scale.FillOf(amount));
    }

    private void Refresh(float fill)
    {
        progress.Fill = fill;
        for (var i = 0; i < cards.Length; i++)
        {
            var isReached = fill >= scale.PlaceOf(i);

            // A skin that the player came by in another way counts as claimed.
            var isTaken = season.IsClaimed(i) || season.Milestones[i].Skin.IsOwned;
            progresImages[i].Sprite = isReached ? progresSprite : lockProgresSprite;
            costLabels[i].SetActive(!isReached);
            btnClaims[i].SceneObject.SetActive(isReached);
            btnClaims[i].Interactable = !isTaken;
            btnClaims[i].SetSprite(isTaken ? lockClaimSprite : claimSprite);
            cards[i].Show(isReached, isTaken);
        }
    }
}
