/*
 * Turns the device's progress into text and back through one table, so that writing and restoring
 * share the same order. Each entry pairs a getter with a parser: Write runs the getters, while
 * Backup.Read runs the parsers and collects the steps that Backup.Apply later runs in table order.
 * The table is built once, so the catalogue sizes that bound the selected hero and princess are
 * fixed at that moment.
 */
using Corvel.Backend;
using static System.Globalization.CultureInfo;
using static Corvel.Game.BackupValue;

namespace Corvel.Game;

/// <summary>
/// A backup is four text fields, each a run of values joined by "_". It is a stored format: never move or remove a value.
/// </summary>
internal static class BackupFormat
{
    /// <summary>
    /// Nothing escapes it in a text value. A user name such as a_b gives data_part2 15 texts for
    /// its 14 values, and Backup.Read returns null.
    /// </summary>
    public const char Separator = '_';
    /// <summary>
    /// Named because Backup also reads these two by position: level and coins at 1 and 2 of the
    /// first, hero and princess skins at the start of the second.
    /// </summary>
    public const string ProgressField = "data_part1", CollectionsField = "data_part3";

    /// <summary>The fields and their values, in the order in which they are restored.</summary>
    public static readonly IReadOnlyList<(string Name, BackupValue[] Values)> Fields =
    [
        (ProgressField, Progress), ("data_part2", Identity), (CollectionsField, Collections), ("data_part4", Selections),
    ];

    /// <summary>
    /// A value outside its min fails the whole backup, not just itself. The version is raised by 2,
    /// in long so that it cannot overflow: a backup written at 5 leaves its uploader at 6 and a
    /// restoring device at 7.
    /// </summary>
    private static BackupValue[] Progress =>
    [
        Int(() => Data.DataVersion, version => Data.DataVersion = (int)Math.Min(version + 2L, int.MaxValue)),
        Int(() => Utils.CurrentLevel, value => Utils.CurrentLevel = Data.AsCount(value), min: 0),
        Int(() => Utils.currentCoin, RestoreCoins, min: 0),
        Int(() => Utils.CurrentHardLevel, value => Utils.CurrentHardLevel = value, min: 0),
        Int(() => Utils.MaxHardLevel, value => Utils.MaxHardLevel = value, min: 0),
        Int(() => Utils.curDailyGift, RestoreDailyGift, min: 1),
        Bool(() => Data.UserSound, value => Data.UserSound = value),
        Bool(() => Data.UserMusic, value => Data.UserMusic = value),
        Bool(() => Data.UserVibrate, value => Data.UserVibrate = value),
        Bool(() => Data.UserRated, value => Data.UserRated = value),
        Int(() => Data.CountShowRate, value => Data.CountShowRate = value),
        Int(() => Data.LastLevelShowRate, value => Data.LastLevelShowRate = value),
        Bool(() => Data.RemoveAds, value => Data.RemoveAds = value),
        Bool(() => Data.UserVip, value => Data.UserVip = value),
        Bool(Data.GetStatusNewYear2Code, Data.SetStatusNewYear2Code),
        Bool(Data.GetStatusBestWishCode, Data.SetStatusBestWishCode),
        Bool(Data.GetStatusGoodLuckCode, Data.SetStatusGoodLuckCode),
    ];

    /// <summary>
    /// The Unread entry holds its place so that later values keep their positions.
    /// </summary>
    private static BackupValue[] Identity =>
    [
        Bool(() => Data.DontShowUpdateAgain, value => Data.DontShowUpdateAgain = value),
        Int(() => Data.CastleCurrentMap, value => Data.CastleCurrentMap = value),
        Int(() => Data.WeekNumber, value => Data.WeekNumber = value),
        Text(() => Data.UserName, value => Data.UserName = value),
        Text(() => Data.UserCountryCode, value => Data.UserCountryCode = value),
        Bool(() => Data.NotiHardMode, value => Data.NotiHardMode = value),
        Bool(() => Data.DoubleGold, value => Data.DoubleGold = value),
        // The device logs in with this id from now on, so it must be one that the server takes.
        Text(() => Data.CustomId, value => Data.CustomId = value, isSound: id => Limits.IsLine(id, Limits.SecretLength)),
        Text(() => Data.PlayerId, value => Data.PlayerId = value),
        Bool(Data.GetStatusNewYearCode, Data.SetStatusNewYearCode),
        Unread(() => "false"),
        Bool(() => Data.AllHeroUnlocked, value => Data.AllHeroUnlocked = value),
        Bool(() => Data.AllCastleBuilded, value => Data.AllCastleBuilded = value),
        // The bar is full at 1; another device's save may hold anything.
        Float(() => Data.WinProgress, value => Data.WinProgress = Math.Clamp(value, 0, 1)),
    ];

    /// <summary>
    /// Parsing only checks the JSON; the stored text goes back into the preference as it came.
    /// </summary>
    private static BackupValue[] Collections =>
        [Records<SaveHero>(DataParam.SAVEHERO), Records<SaveHero>(DataParam.SAVE_PRINCESS), Records<SaveCastle>(DataParam.SAVECASTLE)];

    /// <summary>
    /// A pet of -1 is accepted, unlike a hero or princess of -1. Without the four "0" entries there
    /// would be 7 values instead of 11, and stored backups would fail the length check.
    /// </summary>
    private static BackupValue[] Selections =>
    [
        Int(() => DataParam.currentHero, value => Data.Store.SetInt(DataParam.CURRENTHERO, DataParam.currentHero = value),
            min: 0, max: HeroData.Catalogue.infos.Count - 1),
        Int(() => DataParam.currentPrincess, value => Data.Store.SetInt(DataParam.CURRENTPRINCESS, DataParam.currentPrincess = value),
            min: 0, max: HeroData.Catalogue.princessInfos.Count - 1),
        Records<UserEggShard>(PetDataController.EGG_SHARE_STORE_KEY, none: "0"),
        Int(() => DataParam.currentPet, value => DataParam.currentPet = value, min: -1, max: PetCollection.Length - 1),
        Int(() => Data.CurrentPumpkin, value => Data.CurrentPumpkin = value),
        Int(() => Data.CurrentChickenLeg, value => Data.CurrentChickenLeg = value),
        .. Enumerable.Repeat(Unread(() => "0"), 4),
        Unread(() => Data.CountPlayLevel.ToString(InvariantCulture)),
    ];

    /// <summary>
    /// Ask this before Backup.Read, whose result indexes this field directly and throws when it is
    /// absent.
    /// </summary>
    public static bool HoldsBackup(IReadOnlyDictionary<string, string> fields) => fields.ContainsKey(ProgressField);

    /// <summary>The device's progress as the four fields. The collections are taken as last saved.</summary>
    public static Dictionary<string, string> Write() =>
        Fields.ToDictionary(field => field.Name, field => string.Join(Separator, field.Values.Select(value => value.Write())));

    private static void RestoreCoins(int coins)
    {
        // The inner assignment passes on its value, so memory and store get the same amount, the
        // one that Backup.Coins shows.
        Data.Store.SetInt(DataParam.TOTALCOIN, Utils.currentCoin = Data.AsCount(coins));
        DataParam.firsttime = Data.Store.GetInt(DataParam.FIRSTTIME);
    }

    private static void RestoreDailyGift(int day)
    {
        // A day past the cycle restarts at 1 instead of failing the backup; Progress already
        // refuses 0 and below.
        Utils.curDailyGift = day is < 1 or > Utils.DaysInCycle ? 1 : day;
        Utils.SaveDailyGift();
    }
}
