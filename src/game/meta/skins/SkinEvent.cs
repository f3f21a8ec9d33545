namespace Corvel.Game;

/// <summary>
/// A seasonal event as the skin shop knows it: how its button looks, and the group of heroes that its first milestones give.
/// </summary>
/// <param name="LastHero">The last id of that group.</param>
internal sealed record SkinEvent(SeasonalEvent Season, string Caption, Tone Tone, int LastHero)
{
    public static readonly SkinEvent Halloween = new(SeasonalEvent.Halloween, "SPOOKY", Tone.Purple, 42);

    public static readonly SkinEvent Thanksgiving = new(SeasonalEvent.Thanksgiving, "FEAST", Tone.Orange, 45);

    public static readonly SkinEvent Christmas = new(SeasonalEvent.Christmas, "Xmas", Tone.Red, 50);

    public static readonly IReadOnlyList<SkinEvent> All = [Halloween, Thanksgiving, Christmas];

    public string Icon => Season.Icon;

    public Func<bool> IsRunning => Season.IsRunning;

    public Func<int, bool> IsClaimed => Season.IsClaimed;

    /// <summary>The event that gives a skin; null when none does.</summary>
    public static SkinEvent? Of(HeroData.Info skin) => skin.typeUnlock switch
    {
        HeroData.TypeUnlock.HALLOWEEN => Halloween,
        HeroData.TypeUnlock.THANKSGIVING => Thanksgiving,
        HeroData.TypeUnlock.CHIRSTMAS => Christmas,
        _ => null,
    };
}
