/*
 * Supplies what sets an event ranking apart, namely its statistic, heading, pictures and score,
 * and leaves fetching and paging to the base class. Heading and pictures are read from the running
 * event at each opening, so one popup serves successive events as well as the time between them,
 * when it shows a trophy and "Final standings".
 */
namespace Corvel.Game;

/// <summary>The ranking of whichever seasonal event is running, by its currency.</summary>
public sealed class PopupRankHalloween : RankingPopup
{
    private readonly Image[] pictures;
    private readonly Label heading;

    private PopupRankHalloween(SceneObject root) : base(root, "EVENT RANKING", Tone.Orange)
    {
        heading = Panel.AddHeading("Heading", Place.Top(0, -172, 460, 80), size: 54);
        pictures = [AddPicture(-290), AddPicture(290)];
    }

    public static Template Template { get; } = new(nameof(PopupRankHalloween), root => root.Add(new PopupRankHalloween(root)));

    protected override string Statistic => Backend.NameTableEvent1;

    protected override DateTime FetchedAt { get => DataParam.OldTimeRequestRankEuro; set => DataParam.OldTimeRequestRankEuro = value; }

    protected override string EndOfList => "Nothing more to show!\nYou have reached the end of the rankings.";

    /// <summary>Between events there is no score: the last event's board must keep what was earned in it.</summary>
    private static (int? Score, string Icon, string Heading) RunningEvent => SeasonalEvent.Running is { } season
        ? (season.Collected(), season.Icon, $"Most {season.Currency.ToLowerInvariant()}")
        : (null, "trophy", "Final standings");

    public override void Initialized(Action actionBack)
    {
        heading.Text = RunningEvent.Heading;
        foreach (var picture in pictures) picture.Sprite = Theme.Icon(RunningEvent.Icon);
        base.Initialized(actionBack);
    }

    protected override void SubmitOwnScore()
    {
        // A score of 0 is still sent while an event runs; only null, which means no event, or a
        // ban holds it back.
        if (RunningEvent.Score is { } score && !BridgeData.Instance!.IsUserBanned()) Backend.SubmitScore(score, Statistic);
    }

    protected override string ValueText(int value) => $"{value}";

    private Image AddPicture(float x)
    {
        // Starts without a sprite, because Initialized picks the one that suits the event.
        var picture = Panel.AddIcon("Currency", Place.Top(x, -170, 96, 96), null);
        // The sign of x gives the left picture a sway of -6 and the right one 6, so they mirror
        // each other.
        picture.SceneObject.Moving(new IdleMotion { Sway = 6 * Math.Sign(x) });
        return picture;
    }
}
