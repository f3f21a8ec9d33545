namespace Corvel.Game;

/// <summary>A seasonal event as the skin shop knows it: how its button looks, and the group of heroes that its first milestones give.</summary>
/// <param name="LastHero">The last id of that group.</param>
internal sealed record SkinEvent(string Icon, string Caption, Tone Tone, int LastHero, Func<bool> IsRunning, Func<int, bool> IsClaimed)
{
    public static readonly SkinEvent Halloween =
        new("pumpkin", "SPOOKY", Tone.Purple, 42, () => Data.IsHalloweenStarted, Data.GetStatusRewardHalloween);

    public static readonly SkinEvent Thanksgiving =
        new("drumstick", "FEAST", Tone.Orange, 45, () => Data.IsThankGivingStarted, Data.GetStatusRewardThankGiving);

    public static readonly SkinEvent Christmas = new("fir", "Xmas", Tone.Red, 50, () => Data.IsChirstmassStarted, Data.GetStatusRewardXmas);

    public static readonly IReadOnlyList<SkinEvent> All = [Halloween, Thanksgiving, Christmas];

    /// <summary>The event that gives a skin; null when none does.</summary>
    public static SkinEvent? Of(HeroData.Info skin) => skin.typeUnlock switch
    {
        HeroData.TypeUnlock.HALLOWEEN => Halloween,
        HeroData.TypeUnlock.THANKSGIVING => Thanksgiving,
        HeroData.TypeUnlock.CHIRSTMAS => Christmas,
        _ => null,
    };
}
