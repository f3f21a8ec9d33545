using Halvorn.UniTween;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The body of all three event screens: the currency, a bar of milestones and a card for each prize.</summary>
public partial class MilestoneScreen : Component
{
    private const float FillSeconds = 0.5f;

    private readonly SeasonalEvent season;
    private readonly MilestoneScale scale;
    private readonly UniButton btnClose, btnTop100;
    private readonly Label txtCurrency;
    private readonly Image progress;
    private readonly MilestoneMarker[] markers;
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
        ShowAmount(_currentValue);

        filling?.Dispose();
        filling = progress.Fill.Play(scale.FillOf(season.Collected()), Easing.OutQuad(FillSeconds))
            .Subscribe(Refresh, () => ShowAmount(season.Collected()));
    }

    /// <summary>Sets the marker of the milestone that the player is working towards throbbing.</summary>
    public void UdpateSegment()
    {
        var segment = scale.SegmentOf(season.Collected());
        for (var i = 0; i < markers.Length; i++) markers[i].IsNext = i == segment;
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
        txtCurrency.Text = $"{season.Currency}: {amount}";
        Refresh(scale.FillOf(amount));
    }

    private void Refresh(float fill)
    {
        progress.Fill = fill;
        for (var i = 0; i < cards.Length; i++)
        {
            var isReached = fill >= scale.PlaceOf(i);
            markers[i].Show(isReached);
            cards[i].Show(isReached, season.IsClaimed(i));
        }
    }
}
