/*
 * Holds the rules and the data of each event's prize. MenuController asks IsOnOffer, then
 * IsWithinReach, then the leaderboard, and calls Show; the popup's button leads back to Claim. The
 * delegates are run at each question, so the answers follow the current flags and counts.
 */
namespace Corvel.Game;

/// <summary>The princess that an event's hundred best collectors win.</summary>
public sealed class Top100Prize
{
    /// <summary>
    /// Doubles as the zero-based position that MenuController requests. A player who equals the
    /// count found there still wins.
    /// </summary>
    public const int Places = 100;
    public const int LeastCollected = 400;

    /// <summary>
    /// Counted from the event's start: one that begins on Monday at noon is judged from Saturday at
    /// noon, UTC.
    /// </summary>
    private static readonly TimeSpan FirstJudged = TimeSpan.FromDays(5);

    public static Top100Prize Christmas { get; } = new()
    {
        Princess = 16,
        IsSwitchedOn = () => DataParam.chirstmassEventFlag,
        Start = () => Config.Chirstmas.Start,
        Collected = () => Data.CurrentXmasSocks,
        IsMilestoneClaimed = Data.GetStatusRewardXmas,
        IsClaimed = () => Data.RewardTop100Xmas,
        MarkClaimed = () => Data.RewardTop100Xmas = true,
        Show = router => router.ShowCollectTop100Halloween(),
    };

    public static Top100Prize Thanksgiving { get; } = new()
    {
        Princess = 14,
        IsSwitchedOn = () => DataParam.thankGivingEventFlag,
        Start = () => Config.ThankGiving.Start,
        Collected = () => Data.CurrentChickenLeg,
        IsMilestoneClaimed = Data.GetStatusRewardThankGiving,
        IsClaimed = () => Data.RewardTop100ThankGiving,
        MarkClaimed = () => Data.RewardTop100ThankGiving = true,
        Show = router => router.ShowCollectTop100Thanksgiving(),
    };

    /// <summary>
    /// An index into HeroData.Catalogue.princessInfos, so 16 means the seventeenth entry.
    /// </summary>
    public required int Princess { get; init; }

    public required Func<bool> IsSwitchedOn { get; init; }

    public required Func<DateTime> Start { get; init; }

    /// <summary>The player's count of the event's currency.</summary>
    public required Func<int> Collected { get; init; }

    public required Func<int, bool> IsMilestoneClaimed { get; init; }

    public required Func<bool> IsClaimed { get; init; }

    public required Action MarkClaimed { get; init; }

    public required Action<GamePopup> Show { get; init; }

    /// <summary>
    /// Owning the princess ends the offer, however she was obtained.
    /// </summary>
    public bool IsOnOffer => IsSwitchedOn() && !PrizeSkin.Princess(Princess).IsOwned;

    /// <summary>True once only the leaderboard is left to decide.</summary>
    public bool IsWithinReach => !IsClaimed() && WallClock.UtcNow >= Start() + FirstJudged && Collected() >= LeastCollected;

    /// <summary>Unlocks and selects the princess.</summary>
    public void Claim()
    {
        // From here on IsClaimed is true, which keeps IsWithinReach false.
        MarkClaimed();
        PrizeSkin.Princess(Princess).Grant();
    }
}
