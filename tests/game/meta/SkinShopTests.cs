/*
 * Plays the skin shop through clicks and checks three things that can drift apart: what is
 * unlocked, what is worn and which cells the list shows. Most tests begin with Open, which
 * launches on a fixed spring date, sets the coins, lets the test alter the save and then enters
 * the shop. Event and phone tests launch their own way, because they need a running event or a
 * video network. Cells are indexed by hero id, so Owned and ListedOf can be compared with plain id
 * lists.
 */
namespace Corvel.Game.Tests;

/// <summary>Buying, winning and wearing skins.</summary>
public sealed class SkinShopTests : MenuFixture
{
    /// <summary>
    /// Pins the game's date outside the Christmas event, during which hero 50's button leads to the
    /// event popup instead of taking coins.
    /// </summary>
    private static readonly GameOptions Spring = new() { Now = new DateTime(2027, 3, 1, 12, 0, 0) };

    private static PopupSkin Shop => (PopupSkin)Router.popupSkinHandler!;

    private static IEnumerable<int> Owned => Shop.SkinShopItems.Where(cell => cell.IsUnlocked).Select(cell => cell.Info.id);

    /// <summary>
    /// With 999 coins the buy is refused and the coins stay; with 1000 it goes through and leaves
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(999, 999, new[] { 0 })]
    [InlineData(1000, 0, new[] { 0, 2 })]
    public void A_hero_costs_exactly_his_price_and_is_not_worn_until_pressed(int coins, int left, int[] owned)
    {
        Open(coins);
        Game.Click("Hero2/Buy");
        Assert.Equal(owned, Owned);
        Assert.Equal((left, 0), (Utils.currentCoin, DataParam.currentHero));

        Game.Click("Hero2");
        // The last owned id is 2 after a purchase and 0 after a refusal, so this also checks that
        // pressing a locked hero leaves hero 0 worn.
        Assert.Equal(owned[^1], DataParam.currentHero);
        Game.Click("Princesses");
        // The princess button must follow the coins left after the hero: 999 enables it, 0 does
        // not.
        Assert.Equal(left >= 600, Scenes.Find("Princess1")!.Require<SkinShopPrincessItem>().BtnPurchase.Interactable);
    }

    [Fact]
    public void Skins_chosen_over_a_level_are_worn_there_at_once_and_after_a_restart()
    {
        Launch(Spring with { Level = 1 });
        // Exactly the price of both skins together, since AssertDressed expects 0 coins
        // afterwards.
        Utils.currentCoin = 12600;
        Game.ClickThrough("Skins", "Hero50/Buy", "Hero50", "Princesses", "Princess1/Buy", "Princess1", "Back");
        AssertDressed();

        Game.Restart();
        Game.Click("Play");
        Game.WaitForLevel();
        AssertDressed();

        // Looks at the figures in the level and not at the saved ids, so a skin that is stored but
        // never put on fails here.
        static void AssertDressed()
        {
            Assert.Equal(("Snowman", "Noel2021"), (PlayerManager.instance!.saPlayer.Skin, PlayerManager.instance.pet.Figure.Skin));
            Assert.Equal(("Meadow", 0), (HostageManager.instance!.saPlayer.Skin, Utils.currentCoin));
        }
    }

    [Fact]
    public void The_last_of_a_group_brings_all_three_and_the_one_chosen_takes_its_cell()
    {
        Open(6000);
        Game.Click("Hero31");
        Game.Wait(0.5f);
        Assert.False(Game.CanClick("Select3"));

        Game.Click("Hero31/Buy");
        Game.Click("Select1");
        Assert.Equal([0, 29, 30, 31], Owned);
        Assert.Equal(29, DataParam.currentHero);
        // The group of 29, 30 and 31 shares one place in the list, and the member just chosen
        // takes it.
        Assert.Equal([29], ListedOf(29, 30, 31));

        Game.ClickThrough("Hero0", "Back", "Skins");
        // Once hero 0 is worn and the shop is reopened, the group falls back to its last member.
        Assert.Equal([31], ListedOf(29, 30, 31));
    }

    [Fact]
    public void A_lunar_hero_cannot_be_bought_and_comes_with_the_last_of_his_group()
    {
        Open(6000);
        // The cell is switched on by hand so that its button can be clicked at all.
        Shop.SkinShopItems[35].SceneObject.SetActive(true);
        Game.Click("Hero35/Buy");
        Assert.Equal([0], Owned);

        Game.Click("Hero37/Buy");
        Assert.Equal([0, 35, 36, 37], Owned);
    }

    [Fact]
    public void A_member_won_on_his_own_can_be_worn_but_his_locked_fellows_cannot()
    {
        // Unlocks the middle member directly in the save, without the purchase of 31 that would
        // bring the whole group.
        Open(0, () => DataController.instance.savehero[30].unlock = true);
        Game.Click("Hero31");
        Game.Click("Select2");
        Assert.Equal(30, DataParam.currentHero);
        Assert.False(Game.CanClick("Select1") || Game.CanClick("Select3"));
    }

    /// <summary>
    /// Heroes 40 to 42 stand for milestones 0 to 2. Claiming 0 and 1 lists 41, claiming 0 and 2
    /// lists 42, and with nothing claimed 42 is listed.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 42)]
    [InlineData(new[] { 0, 1 }, 41)]
    [InlineData(new[] { 0, 2 }, 42)]
    public void An_event_group_is_listed_as_its_latest_milestone(int[] claimed, int listed)
    {
        Open(0, () => Array.ForEach(claimed, milestone => Data.SetStatusRewardHalloween(milestone, true)));
        Assert.Equal([listed], ListedOf(40, 41, 42));
    }

    [Fact]
    public void A_daily_cell_opens_the_daily_reward_whose_hero_shows_in_the_shop_at_once()
    {
        Open(0, () => Utils.curDailyGift = 7);
        Game.ClickThrough("Hero5/Buy", "Claim", "Continue", "Close");
        Assert.False(Shop.SkinShopItems[5].BtnPurchase.SceneObject.ActiveSelf);
        Game.Click("Hero5");
        Assert.Equal(5, DataParam.currentHero);
    }

    [Fact]
    public void An_event_cell_leads_to_its_event_only_while_that_runs()
    {
        LaunchDuring(() => Config.Chirstmas, day: 1);
        Game.ClickThrough("Skins", "Hero46/Buy");
        Game.Expect("No event has started yet!");

        Game.ClickThrough("Ok", "Hero50/Buy");
        Assert.True(GamePopup.IsShowing(Router.popupXmasHandler));
        // The inner assignment yields true, so one line unlocks hero 48 and marks milestone 0 as
        // claimed.
        Data.SetStatusRewardXmas(0, DataController.instance.savehero[48].unlock = true);
        Game.Click("Back");
        Assert.Equal([48], ListedOf(48, 49, 50));
        Assert.False(Shop.SkinShopItems[48].BtnPurchase.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_list_scrolls_by_wheel_and_by_a_drag_that_presses_no_cell()
    {
        // The dragged cell must belong to an unlocked hero: a drag mistaken for a press would then
        // wear hero 4 and fail the check for hero 0.
        Open(0, () => DataController.instance.savehero[4].unlock = true);
        var cell = Shop.SkinShopItems[4].SceneObject.Rect();
        var start = cell.Center;
        Game.Host.Drag(start, start + new Vector2(0, 200));
        Game.Wait(3);
        // Asks for half of the 200 dragged, which leaves room for the list to settle.
        Assert.True(cell.Center.Y > start.Y + 100);
        Assert.Equal(0, DataParam.currentHero);

        var dragged = cell.Center.Y;
        Game.Host.Send(new InputEvent.Wheel(1));
        Game.Wait(1);
        Assert.True(cell.Center.Y < dragged - 20);
    }

    [Theory]
    [InlineData(false, 1f, false)]
    [InlineData(false, 4f, true)]
    [InlineData(true, 1f, false)]
    [InlineData(true, 4f, true)]
    public void On_a_phone_only_a_whole_video_unlocks_a_video_hero(bool secondNetwork, float watched, bool unlocked)
    {
        using var phone = new Phone(secondNetwork);
        phone.Game.Click("Skins");
        phone.WatchVideo("Hero1/Buy", watched);
        Assert.Equal(unlocked, Shop.SkinShopItems[1].IsUnlocked);
        Assert.Equal(!unlocked, phone.Game.CanClick("Hero1/Buy"));
    }

    private static IEnumerable<int> ListedOf(params int[] ids) => ids.Where(id => Shop.SkinShopItems[id].SceneObject.ActiveSelf);

    /// <summary>
    /// The order matters: prepare needs the launched game's data, and the shop must open after it
    /// to show the prepared state.
    /// </summary>
    private void Open(int coins, Action? prepare = null)
    {
        Launch(Spring);
        Game.Wait(0.1f);
        Utils.currentCoin = coins;
        prepare?.Invoke();
        Game.Click("Skins");
        Game.Wait(0.5f);
    }
}
