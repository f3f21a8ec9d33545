namespace Corvel.Game;

/// <summary>Whether the event button has something waiting behind it, in the menu and in a level alike.</summary>
public static class EventBadge
{
    private static readonly TimeSpan SpinWait = TimeSpan.FromMinutes(10);

    /// <param name="isClaimed">Tells whether the milestone of that number has been claimed.</param>
    public static bool IsDue(Func<int, bool> isClaimed) =>
        SeasonalEvent.Christmas.Milestones.Index()
            .Any(milestone => Data.CurrentXmasSocks >= milestone.Item.Value && !isClaimed(milestone.Index))
        || Utils.CanClaimDayXmasReward()
        || LuckySpinDatas.SecondsLeftOf(SpinWait) == 0;
}
