/*
 * Pulls the remote configuration at start-up, copies it into the game's runtime parameters and, on
 * a mobile device, sets the ads going. The path runs from OnStart through the dependency check and
 * InitalizeFirebase to FetchDataAsync, which ends in FetchComplete whether or not the fetch threw.
 * The order there matters: fetched values are activated, then copied into DataParam, and
 * IsFetchComplete turns true last. When the dependency check fails, none of this happens and
 * DataParam keeps what it had.
 */
using System.Globalization;
using Corvel.Platform;

namespace Corvel.Game;

/// <summary>Fetches the remote configuration once per launch, copies it into <see cref="DataParam"/> and starts the ads.</summary>
public sealed class MyAnalytic : Singleton<MyAnalytic>
{
    /// <summary>
    /// The texts of these constants are the keys asked of the remote configuration, and some differ
    /// from the constant's name; changing a text cuts the parameter off from its remote value.
    /// </summary>
    public const string DELAYSHOWAD = "LevelDelay";
    public const string TIMEDELAYSHOWAD = "TimeDelay";
    public const string LEVELPASSSHOWAD = "FirstOpenDelay";
    public const string CURRENT_VERSION_ANDROID = "CURRENT_VERSION_ANDROID";
    public const string CURRENT_VERSION_IOS = "CURRENT_VERSION_IOS";
    public const string ANDROID_UPDATE_DESCRIPTION = "ANDROID_UPDATE_DESCRIPTION";
    public const string IOS_UPDATE_DESCRIPTION = "IOS_UPDATE_DESCRIPTION";
    public const string VERSION_ACCEPT_SHOW_TEST_ADS = "VERSION_ACCEPT_SHOW_TEST_ADS";
    public const string REVIEW_TURNON_TEST_ADS = "REVIEW_TURNON_TEST_ADS";
    public const string TURN_ON_CROSS_ADS = "TURN_ON_CROSS_ADS";
    public const string TURNON_ADS = "TURNON_ADS";
    public const string TURNON_HALLOWEEN = "TURNON_HALLOWEEN";
    public const string TURNON_THANK_GIVING = "TURNON_THANK_GIVING";
    public const string TURNON_CHIRSTMAS = "TURNON_CHIRSTMAS";
    public const string TURNON_VALENTINE = "TURNON_VALENTINE";
    public const string TURNON_LUNAR_NEW_YEAR = "TURNON_LUNAR_NEW_YEAR";
    public const string ONLY_USE_ADMOB = "ONLY_USE_ADMOB";
    public const string ONLY_USE_ADMOB_IOS = "ONLY_USE_ADMOB_IOS";
    public const string ONLY_USE_MAX = "ONLY_USE_MAX";
    public const string ONLY_USE_MAX_IOS = "ONLY_USE_MAX_IOS";
    public const string BANNED_USER = "BANNED_USER";
    public const string TURN_ON_NOTIFICATION_UPDATE = "TURN_ON_NOTIFICATION_UPDATE";
    public const string TIME_CACHE_LEADERBOARD = "TIME_CACHE_LEADERBOARD";
    public const string DURATION_SPIN = "DURATION_SPIN";

    /// <summary>
    /// Handed over before the fetch, so that these keys have a value even when nothing could be
    /// fetched. The numbers are whole and the booleans are written as text.
    /// </summary>
    private readonly Dictionary<string, object> _defaults = new()
    {
        [DELAYSHOWAD] = 2,
        [LEVELPASSSHOWAD] = 5,
        [TIMEDELAYSHOWAD] = 30,
        [CURRENT_VERSION_ANDROID] = "",
        [CURRENT_VERSION_IOS] = "",
        [ANDROID_UPDATE_DESCRIPTION] = "",
        [IOS_UPDATE_DESCRIPTION] = "",
        [VERSION_ACCEPT_SHOW_TEST_ADS] = "",
        [REVIEW_TURNON_TEST_ADS] = "false",
        [TURN_ON_CROSS_ADS] = "false",
        [TURNON_ADS] = "true",
        [TURNON_HALLOWEEN] = "false",
        [ONLY_USE_ADMOB] = "true",
        [ONLY_USE_MAX] = "false",
        [ONLY_USE_ADMOB_IOS] = "true",
        [BANNED_USER] = "pralth",
        [TIME_CACHE_LEADERBOARD] = 300,
        [DURATION_SPIN] = 10,
    };

    /// <summary>True once every remote value has been copied.</summary>
    public bool IsFetchComplete { get; private set; }

    private static IRemoteConfig Remote => PlatformServices.Current.RemoteConfig;

    protected override void OnStart()
    {
        // A duplicate component fetches nothing. The task is not awaited, so the game goes on with
        // the starting values of DataParam until the copying is done.
        if (Instance == this) StartAsync().Forget();
    }

    private async Task StartAsync()
    {
        var status = await Remote.CheckDependenciesAsync();
        if (status == DependencyStatus.Available) await InitalizeFirebase();
        else Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    /// <summary>
    /// Activates the values of a successful fetch. The other outcomes are logged and return
    /// normally, so the copying that follows reads the values active before, or the defaults.
    /// </summary>
    private static void ActivateOrReport()
    {
        switch (Remote.LastFetchStatus)
        {
            case FetchStatus.Success: Remote.Activate(); break;
            case FetchStatus.Pending: Log.Error("Latest Fetch call still pending."); break;
            case FetchStatus.Throttled: Log.Error("Fetch throttled until " + Remote.ThrottledUntil); break;
            case FetchStatus.Error: Log.Error("Fetch failed for unknown reason"); break;
        }
    }

    /// <summary>
    /// Where ReadInt gives null, the parameter keeps its present value: with delayshowAds at 2, a
    /// remote "3" makes it 3 and "abc" leaves it at 2. Booleans and texts have no such fallback and
    /// overwrite what was there.
    /// </summary>
    private static void CopySharedValues()
    {
        DataParam.delayshowAds = ReadInt(DELAYSHOWAD) ?? DataParam.delayshowAds;
        DataParam.timedelayShowAds = ReadInt(TIMEDELAYSHOWAD) ?? DataParam.timedelayShowAds;
        DataParam.levelpassshowad = ReadInt(LEVELPASSSHOWAD) ?? DataParam.levelpassshowad;
        DataParam.halloweenEventFlag = Remote.GetBool(TURNON_HALLOWEEN);
        DataParam.thankGivingEventFlag = Remote.GetBool(TURNON_THANK_GIVING);
        DataParam.chirstmassEventFlag = Remote.GetBool(TURNON_CHIRSTMAS);
        DataParam.valentineEventFlag = Remote.GetBool(TURNON_VALENTINE);
        DataParam.bannedUser = Remote.GetString(BANNED_USER);
        DataParam.timeCacheLeaderboard = ReadInt(TIME_CACHE_LEADERBOARD) ?? DataParam.timeCacheLeaderboard;
        DataParam.durationSpin = ReadInt(DURATION_SPIN) ?? DataParam.durationSpin;
        // Splitting an empty text would give a list with one empty name, so an empty value leaves
        // the present list alone; "a_b" gives "a" and "b".
        if (DataParam.bannedUser.Length > 0) BridgeData.Instance?.BannedUsers = [.. DataParam.bannedUser.Split('_')];
    }

    private static void CopyDeviceValues()
    {
        var iPhone = PlatformServices.Current.Device.Kind == DeviceKind.IPhone;
        DataParam.currentVersion = Remote.GetString(iPhone ? CURRENT_VERSION_IOS : CURRENT_VERSION_ANDROID);
        DataParam.updateDescription = Remote.GetString(iPhone ? IOS_UPDATE_DESCRIPTION : ANDROID_UPDATE_DESCRIPTION);
        // Off mobile devices, the ad switches below keep their values and the ads are not
        // initialised from here.
        if (!Utils.IsMobile) return;

        if (!iPhone) DataParam.turnOnAds = Remote.GetBool(TURNON_ADS);
        DataParam.onlyUseAdmob = Remote.GetBool(iPhone ? ONLY_USE_ADMOB_IOS : ONLY_USE_ADMOB);
        DataParam.onlyUseMax = Remote.GetBool(iPhone ? ONLY_USE_MAX_IOS : ONLY_USE_MAX);
        // Comes after the three switches above, so that they are already set when the ads
        // initialise.
        AdsInitManager.Instance?.Initialize();
    }

    /// <summary>
    /// Reads the value as text, so that a malformed number shows up as null with a warning; "2.5"
    /// is rejected, " 7 " gives 7.
    /// </summary>
    private static int? ReadInt(string key)
    {
        if (int.TryParse(Remote.GetString(key), CultureInfo.InvariantCulture, out var value)) return value;
        Log.Warning($"The remote value {key} is not a whole number, and is ignored.");
        return null;
    }

    private Task InitalizeFirebase()
    {
        Remote.SetDefaults(_defaults);
        return FetchDataAsync();
    }

    private async Task FetchDataAsync()
    {
        try
        {
            await Remote.FetchAsync();
        }
        finally
        {
            // Runs even when the fetch throws; the exception then travels on into the task that
            // OnStart does not await.
            FetchComplete();
        }
    }

    private void FetchComplete()
    {
        ActivateOrReport();
        CopySharedValues();
        CopyDeviceValues();
        DataParam.turnOnShowTestAds = Remote.GetBool(REVIEW_TURNON_TEST_ADS);
        DataParam.turnOnCrossAds = Remote.GetBool(TURN_ON_CROSS_ADS);
        DataParam.versionAcceptShowTestAds = Remote.GetString(VERSION_ACCEPT_SHOW_TEST_ADS);
        // Also set after a failed fetch: it tells that the copying is over, not that the values
        // are fresh.
        IsFetchComplete = true;
    }
}
