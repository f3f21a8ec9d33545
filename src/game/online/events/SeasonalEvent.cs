namespace Corvel.Game;

/// <summary>One of the three events: its currency, its milestones and where the save keeps them.</summary>
public sealed class SeasonalEvent
{
    public static SeasonalEvent Halloween { get; } = new()
    {
        Name = "halloween",
        Currency = "Pumpkins",
        CurrencyText = "Pumpkins: {0}",
        Icon = "pumpkin",
        IsRunning = () => Data.IsHalloweenStarted,
        Collected = () => Data.CurrentPumpkin,
        Earn = amount => Data.CurrentPumpkin += amount,
        IsClaimed = Data.GetStatusRewardHalloween,
        SetClaimed = Data.SetStatusRewardHalloween,
        LogHeroClaim = CorvelAnalytic.LogEventClaimHalloweenReward,
    };

    public static SeasonalEvent Thanksgiving { get; } = new()
    {
        Name = "thanksgiving",
        Currency = "Chickens",
        CurrencyText = "Chickens: {0}",
        Icon = "drumstick",
        IsRunning = () => Data.IsThankGivingStarted,
        Collected = () => Data.CurrentChickenLeg,
        Earn = amount => Data.CurrentChickenLeg += amount,
        IsClaimed = Data.GetStatusRewardThankGiving,
        SetClaimed = Data.SetStatusRewardThankGiving,
        LogHeroClaim = CorvelAnalytic.LogEventClaimThanksgivingReward,
        Top100 = Top100Prize.Thanksgiving,
    };

    public static SeasonalEvent Christmas { get; } = new()
    {
        Name = "christmas",
        Currency = "Socks",
        CurrencyText = "Socks: {0}",
        Icon = "sock",
        IsRunning = () => Data.IsChirstmassStarted,
        Collected = () => Data.CurrentXmasSocks,
        Earn = amount => Data.CurrentXmasSocks += amount,
        IsClaimed = Data.GetStatusRewardXmas,
        SetClaimed = Data.SetStatusRewardXmas,
        Top100 = Top100Prize.Christmas,
    };

    /// <summary>The event that is on, if any. Where windows overlap, the earlier in the year counts.</summary>
    public static SeasonalEvent? Running => new[] { Halloween, Thanksgiving, Christmas }.FirstOrDefault(season => season.IsRunning());

    /// <summary>Its name in events.yaml and in the art.</summary>
    public required string Name { get; init; }

    /// <summary>What is collected, as the player reads it.</summary>
    public required string Currency { get; init; }

    /// <summary>The format of the amount collected.</summary>
    public required string CurrencyText { get; init; }

    /// <summary>The theme's icon for the currency.</summary>
    public required string Icon { get; init; }

    public required Func<bool> IsRunning { get; init; }

    public required Func<int> Collected { get; init; }

    public required Action<int> Earn { get; init; }

    public required Func<int, bool> IsClaimed { get; init; }

    public required Action<int, bool> SetClaimed { get; init; }

    /// <summary>Reports a hero's name, the coins and the level. An event without it reports no claims at all.</summary>
    public Action<string, int, int>? LogHeroClaim { get; init; }

    public Top100Prize? Top100 { get; init; }

    public IReadOnlyList<Milestone> Milestones => Content.Load(
        "events.yaml", file => file.Fields.ToDictionary(season => season.Key, season => season.Value.Rows(Milestone.Read)))[Name];

    /// <summary>Hands over a milestone's skin, and saves it along with the claim.</summary>
    public void Claim(int index)
    {
        var skin = Milestones[index].Skin;
        SetClaimed(index, true);
        skin.Grant();
        if (LogHeroClaim is null) return;
        var log = skin.IsHero ? LogHeroClaim : CorvelAnalytic.LogEventUnlockSkinHero;
        log(skin.Info.itemName, Utils.currentCoin, Utils.CurrentLevel + 1);
    }
}
