/*
 * Checks how an event's milestones are measured, offered, claimed and saved. The bar is tested
 * directly on MilestoneScale, and the rest through the event screens of a running game, with the
 * currency set beforehand. Crashes right after a claim show that the skin, its wearing and its
 * claimed state are stored at once.
 */
namespace Corvel.Game.Tests;

/// <summary>The skins that an event's currency earns.</summary>
public sealed class MilestoneTests : ChristmasFixture
{
    /// <summary>
    /// With fromPrevious and four milestones up to 40, an amount of 25 fills 25/40 = 0.625. Amounts
    /// above the last milestone stop at 1.
    /// </summary>
    [Theory]
    [InlineData(5, false, 25, 0.5667f, 2)]
    [InlineData(5, false, 30, 0.6f, 3)]
    [InlineData(5, false, 51, 1, 5)]
    [InlineData(4, true, 0, 0, 0)]
    [InlineData(4, true, 25, 0.625f, 2)]
    [InlineData(4, true, 45, 1, 4)]
    public void The_bar_measures_milestones_ten_apart(int count, bool fromPrevious, int amount, float fill, int reached)
    {
        var scale = new MilestoneScale([.. Enumerable.Range(1, count).Select(i => 10 * i)], fromPrevious);
        Assert.Equal(fill, scale.FillOf(amount), tolerance: 0.001f);
        // A milestone counts as reached when the fill gets to its place, so 25 must reach the mark
        // of 20 but stay short of that of 30, which gives 2.
        Assert.Equal(reached, Enumerable.Range(0, count).Count(i => scale.FillOf(amount) >= scale.PlaceOf(i)));
    }

    [Theory]
    [InlineData("Halloween", 10, 31, 0)]
    [InlineData("Thanksgiving", 11, 26, 0)]
    [InlineData("Christmas", 12, 24, 0)]
    [InlineData("Halloween", 10, 31, 50)]
    public void A_milestone_can_be_claimed_from_its_very_value_on(string button, int month, int day, int surplus)
    {
        Relaunch(new GameOptions { Now = new DateTime(2026, month, day) });
        var season = SeasonalEvent.Running!;
        foreach (var (index, milestone) in season.Milestones.Index())
        {
            // The rows without surplus test both sides of the limit: one below is refused and the
            // exact value is accepted. The row with 50 only tests that having more does no harm.
            if (surplus == 0) Assert.False(IsOfferedAt(milestone.Value - 1));
            Assert.True(IsOfferedAt(milestone.Value + surplus));

            bool IsOfferedAt(int amount)
            {
                // Earn takes a change and not a total, so the difference brings the balance to
                // exactly the wanted amount.
                season.Earn(amount - season.Collected());
                Game.Click(button);
                Game.Wait(0.7f);
                var isOffered = Game.CanClick($"Claim{index}");
                Game.Click("Back");
                return isOffered;
            }
        }
    }

    [Fact]
    public void Each_claim_puts_its_skin_on_and_survives_a_crash()
    {
        Data.CurrentXmasSocks = 300;
        (int Hero, int Princess)[] worn = [(48, 0), (49, 0), (50, 0), (50, 15)];
        foreach (var (index, expected) in worn.Index())
        {
            Open("TabEvent");
            Game.Click($"Claim{index}");
            Crash();
            Assert.Equal(expected, (DataParam.currentHero, DataParam.currentPrincess));
            Assert.True(Data.GetStatusRewardXmas(index) && SeasonalEvent.Christmas.Milestones[index].Skin.IsOwned);
        }
    }

    [Fact]
    public void A_halloween_claim_is_reported_once()
    {
        Relaunch(new GameOptions { Now = new DateTime(2026, 10, 31), Device = DeviceKind.Android });
        Data.CurrentPumpkin = 20;
        Game.Click("Halloween");
        // Calls the handler directly to press what a player could hardly click: index 0 twice and
        // -1, which names no milestone. Five presses must leave just two matching lines in the
        // log.
        Game.Run(() => Array.ForEach([0, 0, 3, -1, 5], Scenes.Find<PopupHalloween>()!.OnClaimButtonPressed));
        Game.Wait(1);

        Assert.Collection(
            Game.AnalyticsLines().Where(line => line.Contains("unlock_skin_hero")),
            hero => Assert.Contains("halloween_reward=\"Mummy\"", hero),
            princess => Assert.Contains("skin_hero=\"Witch\"", princess));
    }

    [Fact]
    public void The_skin_shop_leads_to_the_event_and_wears_what_was_claimed_there()
    {
        Data.CurrentXmasSocks = 300;
        Game.Click("Skins");
        Game.Click("Princesses");
        // Buying this princess opens the event instead, where Claim3 gives her. Back on the shop
        // page, her entry must show the new state without being reopened.
        Game.Click("Princess15/Buy");
        Game.Click("Claim3");
        Game.Click("PopupXmas/Back");
        Assert.True(Game.CanClick("Princess15/Worn"));
    }
}
