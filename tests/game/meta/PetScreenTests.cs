/*
 * Opens the pet screen from the menu or over a level and checks hatching, upgrades and the choice
 * of a look. Tests write shards, levels and coins into the records before the screen opens, then
 * compare the records with what the screen shows. Chosen is the pair that decides which pet
 * follows the hero, and it may change later than the records do.
 */
namespace Corvel.Game.Tests;

/// <summary>Hatching, raising and choosing a pet.</summary>
public sealed class PetScreenTests : MenuFixture
{
    private static PetDataController Records => DataController.instance.petDataController;

    private static PopupEaster Popup => (PopupEaster)Router.popupPetHandler!;

    private static (int Pet, int Level) Chosen => (DataParam.currentPet, DataParam.petLevel);

    [Fact]
    public void An_egg_hatches_only_with_all_its_shards_and_its_pet_is_chosen_once_it_is_out()
    {
        Launch();
        // Pet 0 stays short of its shards with 2, while pet 1 has enough with 4.
        Records.AddEggShard(0, 2);
        Records.AddEggShard(1, 4);
        Game.Click("Pets");
        Game.Click("Hatch0");
        Game.Click("Hatch1");
        // The record unlocks at once, but no pet is chosen (-1) and no upgrade is possible until
        // the hatching is over.
        Assert.Equal((false, true, -1), (Records.IsUnlocked(0), Records.IsUnlocked(1), DataParam.currentPet));
        Assert.False(Game.CanClick("Upgrade1"));

        Game.Wait(0.9f);

        // The shard count is still 4, so hatching does not use the shards up.
        Assert.Equal(((1, 1), 4), (Chosen, Records.CurrentNumberShard(1)));
        Assert.True(Game.CanClick("Upgrade1"));
    }

    /// <summary>
    /// Ten segments make a level: from level 1 with 9 segments, one purchase leads to level 2 with
    /// none. Level 5 is the top.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, 4, 30)]
    [InlineData(1, 9, 2, 0, 60)]
    [InlineData(4, 9, 5, 0, 400)]
    public void A_purchase_adds_a_segment_and_the_tenth_raises_and_chooses_the_pet(
        int level, int segment, int newLevel, int newSegment, int price)
    {
        Launch();
        Own(0, level, segment);
        Own(1, 1, 0);
        // The coins match one price exactly, so the purchase for pet 1 that follows must fail and
        // leave it at level 1.
        Utils.currentCoin = price;
        Game.Click("Pets");

        Game.Click("Upgrade0");
        Game.Click("Upgrade1");
        Game.Wait(0.6f);

        Assert.Equal(
            ((newLevel, newSegment), (1, 0), 0), (Records.GetLevelAndSegement(0), Records.GetLevelAndSegement(1), Utils.currentCoin));
        // Only a gained level chooses the pet. A mere segment leaves the choice at -1, with level
        // 1.
        Assert.Equal(newLevel > level ? (0, newLevel) : (-1, 1), Chosen);
        Assert.Equal(($"Level{newLevel}", newSegment / 10f), (Popup.pets[0].Figure.Skin, Popup.progresses[0].Fill));
        Assert.Equal((newLevel == 5, newLevel < 5), (Game.Shows("MAX LEVEL"), Game.CanClick("Upgrade0")));
        Assert.False(Popup.btnUpgrades[1].Interactable);
    }

    [Fact]
    public void Any_reached_look_can_be_chosen_and_is_worn_in_the_level_after_a_restart()
    {
        Launch();
        Own(2, level: 3, segment: 4);
        Game.Click("Pets");
        Game.Click("Choose2");
        Assert.Equal([5], Marked());
        Game.Click("Look2");
        // The fourth look lies above the reached level 3, so this click must leave the mark on the
        // second one.
        Game.Click("Look4");
        Assert.Equal([1], Marked());
        Game.Click("CloseChoice");
        // The older look is worn, while the bar still shows the 4 segments of the real level.
        Assert.Equal(("Level2", 0.4f), (Popup.pets[2].Figure.Skin, Popup.progresses[2].Fill));

        Game.Restart();
        Game.Click("Play");
        Game.WaitForLevel();

        var pet = PlayerManager.instance!.realPet;
        Assert.Equal((true, PetCollection.GetSkeletonAsset(2), "Level2"), (pet.SceneObject.IsActive, pet.Figure.Rig, pet.Figure.Skin));

        static IEnumerable<int> Marked() => Popup.effectSelectUses.Index().Where(mark => mark.Item.ActiveSelf).Select(mark => mark.Index);
    }

    [Fact]
    public void Over_a_level_the_shop_opens_and_a_pet_still_hatching_joins_the_hero_as_the_screen_closes()
    {
        Launch(new GameOptions { Level = 1 });
        Own(1, 1, 0);
        Records.AddEggShard(0, 3);
        Game.Click("Pets");
        Game.Click("PopupEaster/Shop");
        Game.Click("FreeCoins");
        Game.Click("Close");
        // The pet screen stayed open under the shop, and its upgrade button must wake up for the
        // new coins without being reopened.
        Assert.True(Popup.btnUpgrades[1].Interactable);

        Game.Click("Hatch0");
        // Leaves without waiting for the hatching, so closing the screen itself has to choose the
        // pet and bring it into the level.
        Game.Click("Back");

        Assert.True(PlayerManager.instance!.realPet.SceneObject.IsActive);
        Assert.Equal((0, 1), Chosen);
    }

    /// <summary>
    /// Gives a pet through the records, without hatching. It must run before the pet screen opens
    /// for the screen to show it.
    /// </summary>
    private static void Own(int id, int level, int segment)
    {
        Records.UnlockPet(id);
        Records.SetLevelAndSegement(id, level, segment);
    }
}
