/*
 * Drives the castle screen of a headless Android game: buying stars for buildings, switching maps
 * and returning to the menu or to a level. Most tests set coins, level or records first and then
 * call Open, because the screen is judged by what it makes of those values as it opens. Restarts
 * check what was saved. The last test needs no screen and compares the drawings of the buildings
 * with each other.
 */
using System.Xml.Linq;

namespace Corvel.Game.Tests;

/// <summary>Buying stars, and choosing a map.</summary>
public sealed class CastleTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one has its own game and Dispose
    /// ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(new GameOptions { Device = DeviceKind.Android });

    /// <summary>
    /// Looked up on each use, since a restart replaces the screen and a kept reference would point
    /// at the old one.
    /// </summary>
    private static PopupCastle Castle => Scenes.Find<PopupCastle>()!;

    private static List<SaveCastle> Records => DataController.instance.saveCastle;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_star_is_paid_at_once_and_shows_on_the_map_when_the_hammer_is_done()
    {
        // The first star costs 100, so 150 coins leave 50.
        Open(coins: 150);
        Assert.True(Castle.notiCastleBuild.IsActive);
        game.Click("Build");
        game.Click("Build3");
        Assert.Equal((50, true, 1), (Utils.currentCoin, Records[3].unlock, Records[3].star));

        // The star is already paid and recorded, but the building appears only between 2 and 2.2
        // seconds later. Until then no control can be reached, so nothing else can be bought.
        game.Wait(2);
        Assert.Null(Castle.elements[3].Sprite);
        Assert.True(Castle.effectBuild.IsActive);
        Assert.Empty(game.ReachableControls());

        game.Wait(0.2f);
        Assert.Same(CastleMap.All[0].Buildings[3].Looks[0], Castle.elements[3].Sprite);
        Assert.False(Castle.hammerSkeleton.IsRunning || Castle.notiCastleBuild.IsActive);

        game.Click("Back");
        Assert.Same(SoundManager.Instance!.acMainMenuMusic, SoundManager.Instance.audioSouceBG.Clip);
        game.Restart();
        game.Click("Castle");
        Assert.Same(CastleMap.All[0].Buildings[3].Looks[0], Castle.elements[3].Sprite);
    }

    [Fact]
    public void Too_few_coins_buy_nothing_even_if_the_press_arrives()
    {
        Open(coins: Config.CostPurchaseByStars[0] - 1);
        game.Click("Build");
        game.Click("Build0");
        // Calls the handler directly, because a click cannot get through a disabled button. One
        // coin short, it must change neither the coins nor the star.
        Castle.buildElements[0].OnBuildCastleButtonPressed();

        Assert.False(Castle.buildElements[0].btnBuild.Interactable);
        Assert.Equal((Config.CostPurchaseByStars[0] - 1, 0), (Utils.currentCoin, Records[0].star));
    }

    [Fact]
    public void The_last_star_of_all_costs_its_own_maps_price_and_is_reported_once()
    {
        // Fills every record and then takes one star from record 15, so that the next purchase
        // completes the whole castle.
        Records.ForEach(record => (record.unlock, record.star) = (true, 5));
        Records[15].star = 4;
        Open(coins: 9000, level: 500);
        game.Click("Maps");
        game.Click("Visit2");
        game.Click("Build");
        game.Expect("2,200");
        game.Click("Build15");
        game.Click("Build");
        var row = Castle.buildElements[15];
        // This press comes after the fifth star. Coins must be down by one price only, and the
        // completion must be logged a single time.
        row.OnBuildCastleButtonPressed();

        Assert.Equal((9000 - Config.CostPurchaseByStars[14], 5), (Utils.currentCoin, Records[15].star));
        Assert.Equal((true, false), (row.txtMax.IsRunning, row.groupInfo.IsActive));
        game.Wait(1);
        Assert.Single(game.AnalyticsLines(), line => line.Contains("all_castle_builded"));
    }

    [Fact]
    public void Maps_open_by_level_and_the_chosen_one_is_remembered()
    {
        // At level 499 the first two of the six maps are open. The padlocks must show the reverse,
        // and badges may appear on open maps only.
        Open(coins: 300, level: 499);
        game.Click("Maps");
        bool[] open = [true, true, false, false, false, false];
        Assert.Equal(open, Castle.btnVisits.Select(button => button.IsActive));
        Assert.Equal(open, Castle.locks.Select(padlock => !padlock.IsActive));
        Assert.Equal(open, Castle.notiCastleMaps.Select(badge => badge.IsActive));

        game.Click("Visit1");
        // Dropping the level before the restart shows that the chosen map comes from the save and
        // is not worked out from the level.
        Utils.CurrentLevel = 0;
        game.Restart();
        game.Click("Castle");
        Assert.Same(Castle.maps[1], Assert.Single(Castle.maps, map => map.IsActive));
    }

    /// <summary>
    /// The castle changes the music and spends coins while a level lies beneath it. 777 coins less
    /// the first price of 100 must show as 677 in that level.
    /// </summary>
    [Fact]
    public void Opened_over_a_level_it_gives_the_level_back_its_music_and_the_coins_that_are_left()
    {
        Utils.currentCoin = 777;
        game.Click("Play");
        game.WaitForLevel();
        game.Click("Castle");
        Assert.Same(SoundManager.Instance!.castleBackgroundClip, SoundManager.Instance.audioSouceBG.Clip);
        game.Click("Build");
        game.Click("Build0");
        game.Click("Back");

        game.Expect("677");
        Assert.Same(SoundManager.Instance.acGamePlayMusic, SoundManager.Instance.audioSouceBG.Clip);
    }

    [Fact]
    public void An_odd_save_still_opens_on_a_map_with_its_buildings()
    {
        // Map 9 does not exist, so the first map opens. An unlocked building without a star is
        // raised to one, 8 stars show the fifth look, and -3 must not keep the screen from
        // opening.
        Data.CastleCurrentMap = 9;
        (Records[0].unlock, Records[1].unlock, Records[1].star, Records[2].star) = (true, true, 8, -3);
        Open(coins: 0);

        Assert.True(Castle.maps[0].IsActive);
        Assert.Equal(1, Records[0].star);
        Assert.Same(CastleMap.All[0].Buildings[1].Looks[4], Castle.elements[1].Sprite);
    }

    [Fact]
    public void Every_star_adds_something_new_and_a_finished_building_is_much_taller()
    {
        foreach (var building in CastleMap.All.SelectMany(map => map.Buildings))
        {
            var pieces = building.Looks
                .Select(look => XElement.Parse(look.Svg).Elements().Select(piece => piece.ToString()).ToList())
                .ToList();
            // Pairs each look with the next and compares their top-level SVG elements as text. A
            // piece that only moved or changed colour therefore counts as new.
            Assert.All(pieces.Zip(pieces.Skip(1)), step => Assert.NotEmpty(step.Second.Except(step.First)));
            Assert.True(building.Looks[4].Bounds.Height > 1.5f * building.Looks[0].Bounds.Height, building.Name);
        }
    }

    /// <summary>
    /// Sets the values before the click, as the screen opens with them. NotiHardMode is set too,
    /// because levels 499 and 500 lie past index 300, where the menu announces hard mode.
    /// </summary>
    private void Open(int coins, int level = 0)
    {
        (Utils.currentCoin, Utils.CurrentLevel, Data.NotiHardMode) = (coins, level, true);
        game.Click("Castle");
    }
}
