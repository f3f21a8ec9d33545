namespace Corvel.Game;

/// <summary>The player's selections and the runtime parameters, which the remote configuration overwrites at start-up.</summary>
public static class DataParam
{
    public const string CURRENTHERO = "currenthero";
    public const string CURRENTPRINCESS = "currentprincess";
    public const string CURRENT_PET = "current_pet";
    public const string CURRENT_PET_LEVEL = "current_pet_level";
    public const string SAVEHERO = "savehero";
    public const string SAVE_PRINCESS = "save_princess";
    public const string SAVEACHIEVEMENT = "saveachievement";
    public const string SAVECASTLE = "savecastle";
    public const string TOTALCOIN = "totalcoin";
    public const string FIRSTTIME = "firsttime";
    public const string LEADERBOARD_CACHE_TIME_KEY = "lb_cache_request";
    public const string RANK_EASTER_CACHE_TIME_KEY = "easter_cache_request";

    public static int currentHero, currentPrincess, petLevel;

    /// <summary>-1 for none.</summary>
    public static int currentPet;

    /// <summary>1 once the first interstitial has shown.</summary>
    public static int firsttime;

    /// <summary>The level index from which interstitials may show.</summary>
    public static int levelpassshowad;

    /// <summary>Levels between two interstitials.</summary>
    public static int delayshowAds;

    /// <summary>Seconds between two interstitials.</summary>
    public static float timedelayShowAds;

    /// <summary>The newest announced version, in the form of <see cref="Utils.VersionText"/>, and what it brings.</summary>
    public static string currentVersion = "", updateDescription = "";

    public static string versionAcceptShowTestAds = "";
    public static bool turnOnAds, turnOnShowTestAds, turnOnCrossAds, onlyUseAdmob, onlyUseMax;
    public static bool halloweenEventFlag, thankGivingEventFlag, chirstmassEventFlag, lunarNewYearEventFlag, valentineEventFlag;

    /// <summary>The banned display names, joined by "_".</summary>
    public static string bannedUser = "";

    /// <summary>Minutes between two free spins of the lucky wheel.</summary>
    public static int durationSpin;

    /// <summary>Seconds for which a fetched leaderboard stays fresh.</summary>
    public static int timeCacheLeaderboard;

    public static DateTime oldTimeRequestLeaderboard, oldTimeRequestRankPatrick, oldTimeShowAds;

    public static DateTime OldTimeRequestLeaderboard
    {
        get => oldTimeRequestLeaderboard = ReadTime(LEADERBOARD_CACHE_TIME_KEY);
        set => WriteTime(LEADERBOARD_CACHE_TIME_KEY, oldTimeRequestLeaderboard = value);
    }

    /// <summary>When the event leaderboard was last requested.</summary>
    public static DateTime OldTimeRequestRankEuro
    {
        get => oldTimeRequestRankPatrick = ReadTime(RANK_EASTER_CACHE_TIME_KEY);
        set => WriteTime(RANK_EASTER_CACHE_TIME_KEY, oldTimeRequestRankPatrick = value);
    }

    /// <summary>Whether this very version may show test ads.</summary>
    public static bool UsingTest => turnOnShowTestAds && versionAcceptShowTestAds == Utils.VersionText;

    public static bool CheckCurrentHeroHasPet() => currentHero is 5 or 27 or 28 or 31 or 34 or 42;

    /// <summary>The values that every launch starts with.</summary>
    internal static void Reset()
    {
        currentHero = currentPrincess = firsttime = 0;
        currentPet = -1;
        petLevel = 1;
        levelpassshowad = 5;
        delayshowAds = 2;
        timedelayShowAds = 30;
        currentVersion = updateDescription = versionAcceptShowTestAds = "";
        turnOnAds = onlyUseAdmob = chirstmassEventFlag = true;
        turnOnShowTestAds = turnOnCrossAds = onlyUseMax = false;
        halloweenEventFlag = thankGivingEventFlag = lunarNewYearEventFlag = valentineEventFlag = false;
        bannedUser = "pralth";
        durationSpin = 10;
        timeCacheLeaderboard = 600;
        oldTimeRequestLeaderboard = oldTimeRequestRankPatrick = oldTimeShowAds = WallClock.Now;
    }

    private static DateTime ReadTime(string key) =>
        DateTime.TryParse(Data.Store.GetString(key, WallClock.Now.ToString()), out var time) ? time : DateTime.MinValue;

    private static void WriteTime(string key, DateTime time) => Data.Store.SetString(key, time.ToString());
}
