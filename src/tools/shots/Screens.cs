/*
 * Lists the game states to photograph, each as a name, a script of steps, launch options and
 * optional hooks. When an entry has a Given, ScreenShot.Save first runs it in a game of its own
 * and carries only that game's storage into the one that plays the steps. Then acts on the running
 * game after the steps, Settle passes, and the picture is taken. The helpers below are such hooks,
 * apart from FinishedCastle, which makes whole entries. A Given must therefore leave its change in
 * stored state, while a Then may touch live objects.
 */
namespace Corvel.Tools;

/// <summary>Every screen of the game, a line each.</summary>
internal static class Screens
{
    /// <summary>
    /// ScreenShot.Save splits the options at spaces and has no quoting, so no option value may
    /// contain a space. Each of these constants yields two arguments, the switch and its time, and
    /// can be joined to others: "--level 2" followed by Halloween gives four. The fixed clock makes
    /// an event screen come out the same whatever day the pictures are taken.
    /// </summary>
    private const string Halloween = "--now 2026-10-31T10:00:00", Thanksgiving = "--now 2026-11-26T10:00:00";
    private const string Christmas = "--now 2026-12-24T10:00:00";

    /// <summary>
    /// In a verbatim string \n stays a backslash and an n, so the popup is handed those two
    /// characters and not a line break.
    /// </summary>
    private const string News = @"New levels and monsters\nTwo more castles to build\nSmoother lava";

    /// <summary>
    /// The list is built anew at each read. A name is also the picture's file name, so it must be
    /// unique, or a later picture overwrites an earlier one. Settle chooses the moment within an
    /// animation: pet-hatching and pet-hatched share their steps and differ only in waiting 0.64 or
    /// 1.1 seconds after the click. Entries without a Settle wait 1.5 seconds. The castle entries
    /// are generated from CastleMap.All, so a map added there gets its picture with no new line
    /// here.
    /// </summary>
    public static IEnumerable<ScreenShot> All =>
    [
        new("loading") { Settle = 0.6f },
        new("menu", "wait 2"),

        // Levels
        new("intro", "", "--level 1") { Settle = 0.4f },
        new("level-on-phone", "wait 2; click Replay; wait 2", $"--level 1 --device android {Christmas}"),
        new("video", "wait 2; click Skip", "--level 1 --device android"),
        new("level", "wait 2", "--level 1"),
        new("win", "solve; wait 2", "--level 1"),
        new("lose", "wait 2", "--level 3") { Then = Lose },
        new("skin-offer", "solve; wait 1", "--level 1") { Given = () => Data.WinProgress = 0.9f },
        new("skin-offer-claimed", "solve; click Claim", "--level 1") { Given = () => Data.WinProgress = 0.9f },
        new("gift-offer", "solve; wait 1", "--level 1") { Given = OwnEverySkinWithAFullBar },
        new("gift-offer-claimed", "solve; click Claim", "--level 1") { Given = OwnEverySkinWithAFullBar },

        // Popups
        new("notice", "click Halloween"),
        new("settings", "click Settings; click Music"),
        new("settings-with-update", "wait 2") { Then = OpenSettingsWhileOutdated },
        new("update", "wait 2") { Then = game => game.Run(() => GamePopup.Instance!.ShowUpdatePopup(News, null, null)) },
        new("rate", "solve; expect RATE US", "--level 1") { Given = () => Data.LastLevelShowRate = -Config.RateConfigs[0] },
        new("coin-shop", "click Shop"),
        new("coin-shop-paying", "click Shop; wait 1; click FreeCoins") { Settle = 0.55f },
        new("coin-shop-on-phone", "click Shop", "--device android"),
        new("debug", "click Debug; click CoinTotal; type 5000", "--debug"),
        new("fan-page", "click FanPage"),
        new("hard-mode", "click Hard") { Given = () => (Utils.CurrentLevel, Utils.MaxHardLevel, Utils.CurrentHardLevel) = (99, 7, 7) },
        new("hard-mode-notice", "expect TRY THEM") { Given = () => Utils.CurrentLevel = 300 },
        new("top-100", "expect CLAIM", Christmas) { Given = () => Data.CurrentXmasSocks = 400 },

        // Skins, pets and the castle
        new("skins", "click Skins; wait 2") { Given = () => Utils.currentCoin = 1100 },
        new("skins-bought", "click Skins; click Hero3/Buy") { Given = () => Utils.currentCoin = 2500, Settle = 0.5f },
        new("skins-with-pet", "click Skins; click Hero27"),
        new("skins-group-locked", "click Skins; click Hero34"),
        new("skins-group", "click Skins; click Hero37/Buy; click Select2; wait 3") { Given = () => Utils.currentCoin = 7000 },
        new("skins-events", "click Skins; click Hero50", Christmas),
        new("skins-princess", "click Skins; click Princesses; click Princess2/Buy; click Princess2; wait 3")
        {
            Given = () => Utils.currentCoin = 2000,
        },
        new("skins-princess-events", "click Skins; click Princesses; click Princess16", Christmas),
        new("daily", "click Daily") { Given = () => DailyRewardAt(week: 0, day: 3) },
        new("daily-claimed", "click Daily; click Claim") { Given = () => DailyRewardAt(week: 1, day: 5), Settle = 0.6f },
        new("daily-chest", "click Daily") { Given = () => DailyRewardAt(week: 3, day: 7) },
        new("daily-hero", "click Daily; click Claim") { Given = () => DailyRewardAt(week: 2, day: 7), Settle = 0.8f },
        new("pet-screen-eggs", "click Pets"),
        new("pet-screen", "click Pets") { Given = Pets.Raised },
        new("pet-screen-grown", "click Pets; click Choose7; click CloseChoice; wait 5") { Given = Pets.AllGrown },
        new("pet-hatching", "click Pets; wait 1; click Hatch2") { Given = Pets.Raised, Settle = 0.64f },
        new("pet-hatched", "click Pets; wait 1; click Hatch2") { Given = Pets.Raised, Settle = 1.1f },
        new("pet-level-up", "click Pets; wait 1; click Upgrade1") { Given = Pets.Raised, Settle = 0.3f },
        new("pet-level-choice", "click Pets; click Choose1") { Given = Pets.Raised },
        new("pet-in-level", "click Play; wait 4") { Given = Pets.Raised },
        new("achievements", "wait 2") { Then = game => game.Run(OpenAchievements) },
        new("castle-empty", "click Castle"),
        new("castle-board", "click Castle; click Build") { Given = Castles.HalfBuilt },
        new("castle-hammer", "click Castle; click Build; click Build4") { Given = Castles.HalfBuilt, Settle = 0.9f },
        new("castle-selector", "click Castle; click Maps") { Given = Castles.HalfBuilt },
        .. Enumerable.Range(0, CastleMap.All.Count).Select(FinishedCastle),

        // Rankings and events
        new("name-entry", "click Ranking; type Rosalind"),
        new("countries", "click Ranking; click ChooseCountry; click BR"),
        new("leaderboard", "click Ranking; type Rosalind; click NameOk"),
        new("leaderboard-country", "click Ranking; type Rosalind; click NameOk; wait 1; click PopupLeaderboard/Country"),
        new("event-ranking", "wait 2", Christmas)
        {
            Given = () => (Data.UserName, Data.CurrentXmasSocks) = ("Rosalind", 37),
            Then = game => game.Run(GamePopup.Instance!.ShowPumpkinRank),
        },
        new("halloween", "click Halloween", Halloween),
        new("halloween-level", "wait 2", $"--level 2 {Halloween}"),
        new("halloween-win", "solve; wait 2", $"--level 2 {Halloween}"),
        new("halloween-claimed", "click Halloween; click Claim0; wait 3", Halloween) { Given = () => Data.CurrentPumpkin = 12 },
        new("thanksgiving", "click Thanksgiving; click Claim0; wait 3", Thanksgiving) { Given = () => Data.CurrentChickenLeg = 7 },
        new("christmas", "click Christmas", Christmas),
        new("christmas-claim", "click Christmas; wait 1; click Claim0", Christmas)
        {
            Given = () => Data.CurrentXmasSocks = 170, Settle = 0.4f,
        },
        new("christmas-gifts", "click Christmas; click TabGifts", Christmas),
        new("christmas-gifts-day-2",
            "click Christmas; click TabGifts; click Day1; restart 2026-12-26; click Christmas; click TabGifts", Christmas),
        new("christmas-wheel", "click Christmas; click TabWheel", Christmas),
        new("christmas-wheel-prize", "click Christmas; click TabWheel; click SpinFree", Christmas) { Settle = 3.6f },
        new("christmas-wheel-waiting", "click Christmas; click TabWheel; click SpinFree; wait 8", Christmas),
        new("christmas-wheel-hero", "click Christmas; click TabWheel", Christmas)
        {
            Then = game => game.Run(() => Scenes.Find<PopupXmas>()!.DisplayReceiveSkin("Viking")),
        },
        new("sign-in", "click Settings; click Backup"),
    ];

    /// <summary>
    /// The map index counts from zero, as the Visit buttons do, while the picture's name counts
    /// from one: map 0 clicks Visit0 and is saved as castle-map-1.
    /// </summary>
    private static ScreenShot FinishedCastle(int map) =>
        new($"castle-map-{map + 1}", $"click Castle; click Maps; click Visit{map}") { Given = Castles.Finished };

    /// <summary>
    /// Leaves no skin locked, so that the win in the entries' solve step leads to the gift offer
    /// and not to the skin offer, whose entries set the same progress alone.
    /// </summary>
    private static void OwnEverySkinWithAFullBar()
    {
        DataController.instance.savehero.ForEach(skin => skin.unlock = true);
        Data.WinProgress = 0.9f;
    }

    /// <summary>
    /// The version has to be set before the click, so that the settings popup finds it when it
    /// opens. As a Then, this runs in the game being photographed, after its steps.
    /// </summary>
    private static void OpenSettingsWhileOutdated(GameDriver game)
    {
        DataParam.currentVersion = "v9_0_0";
        game.Click("Settings");
    }

    /// <summary>
    /// Both values are set before the save, because this runs in the earlier game and the one
    /// photographed sees only what was stored.
    /// </summary>
    private static void DailyRewardAt(int week, int day)
    {
        (Data.WeekNumber, Utils.curDailyGift) = (week, day);
        Utils.SaveDailyGift();
    }

    /// <summary>
    /// Changes the first three records, so the data must hold at least that many. They are set
    /// before the popup is created and initialized, so that it opens on these numbers. The caller
    /// wraps this in game.Run.
    /// </summary>
    private static void OpenAchievements()
    {
        var records = DataController.instance.saveDataAchievement;
        (records[0].currentNumber, records[0].pass) = (5, true);
        (records[1].currentLevel, records[1].currentNumber, records[2].currentNumber) = (1, 9, 2);
        PopupAchievement.Template.Instantiate(GamePopup.Instance!.Canvas.SceneObject).Require<PopupAchievement>().Initialized(null);
    }

    /// <summary>
    /// Plays the first mistake the level records, so the level must have one. The outcome is
    /// checked so that a level that is not lost ends in a PlayException, which the shots command
    /// reports as a failed picture, rather than in a misleading image.
    /// </summary>
    private static void Lose(GameDriver game)
    {
        game.Play(game.Site!.Level.Mistakes[0]);
        if (game.WaitForOutcome() != Outcome.Lose) throw new PlayException("the level's first mistake does not lose it");
    }
}
