/*
 * Pairs a short name with the call that opens each popup, so that a scenario can open one knowing
 * only its name. WindowBench starts one game for each key, and inside that game Scenarios looks
 * the key up and runs its action.
 */
namespace Corvel.Tools;

/// <summary>The game's larger popups, and how to open each over the menu. The rest are plain dialogs like the name entry.</summary>
internal static class PopupOpeners
{
    /// <summary>
    /// A key is both the scenario's name and the ending of its printed figure, as in popup_ms.pets.
    /// It must differ from the constants in Scenarios, which are matched first, so a popup called
    /// "level" would never be opened.
    /// </summary>
    public static OrderedDictionary<string, Action<GamePopup>> All { get; } = new()
    {
        ["skins"] = popups => popups.ShowSkinPopup(null, null, null, null, null),
        ["castle"] = popups => popups.ShowCastlePopup(null, null, null, null),
        ["pets"] = popups => popups.ShowPopupEaster(null),
        ["daily"] = popups => popups.ShowDailyRewardPopup(null, null, null, null, null),
        ["coin_shop"] = popups => popups.ShowShopPopup(null, null, null),
        ["settings"] = popups => popups.ShowSettingPopup(null, null, null, null),
        ["hard_mode"] = popups => popups.ShowHardMode(null),
        ["halloween"] = popups => popups.ShowHalloweenPopup(null),
        ["thanksgiving"] = popups => popups.ShowThanksgivingPopup(null),
        ["christmas"] = popups => popups.ShowPopupXmas(null),
        ["leaderboard"] = popups => popups.ShowLeaderboard(),
        ["event_ranking"] = popups => popups.ShowPumpkinRank(),
        ["name_entry"] = popups => popups.ShowPopupLogin(null),
        ["countries"] = popups => popups.ShowFlagPopup(),
        ["top_100"] = popups => popups.ShowCollectTop100Halloween(),
    };
}
