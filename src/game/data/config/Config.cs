namespace Corvel.Game;

/// <summary>The fixed configuration, from config.yaml. Each game has its own copy, so changing it affects no other.</summary>
public sealed partial record Config
{
    public int maxLevelCanReach;
    public IReadOnlyList<int> rateConfigs;
    public int valueIncreateWatchAdsWinLevel;
    public int countChangeBackground;
    public int levelUnlockHardMode;
    public IReadOnlyList<int> levelSkips;
    public IReadOnlyList<int> costPurchaseByStars;

    // The first ad network's ids, from settings.yaml.
    public string admobAndroidAppId, admobAndroidBannerId, admobAndroidIntertitialId, admobAndroidRewardedId;
    public string admobIosAppId, admobIosBannerId, admobIosIntertitialId, admobIosRewardedId;
    public IReadOnlyList<string> admobDeviceTests;

    private readonly int initCoin;
    private readonly (float Min, float Max) winProgressStep;
    private readonly ReminderSettings reminder;
    private bool isPlayTest;
    private Template? levelTest;
    private int _maxLevel;

    private Config(ContentNode file)
    {
        _maxLevel = maxLevelCanReach = file["maxLevelCanReach"].Int;
        rateConfigs = file["rateConfigs"].Ints(atLeast: 1);
        valueIncreateWatchAdsWinLevel = file.Optional("valueIncreateWatchAdsWinLevel")?.Int ?? 5;
        countChangeBackground = file["countChangeBackground"].Int;
        levelUnlockHardMode = file["levelUnlockHardMode"].Int;
        levelSkips = [.. file["levelSkips"].Ints().Distinct()];
        costPurchaseByStars = file["costPurchaseByStars"].Ints(atLeast: 1);
        initCoin = file["initCoin"].Int;
        winProgressStep = file["winProgress"].ReadAll(step => (step["min"].Float, step["max"].Float));
        reminder = file["reminder"].ReadAll(node =>
            new ReminderSettings(node["title"].Text, node["message"].Text, node["isDebug"].Bool, node["day"].Int, node["minute"].Int));
        ReadEventDates(file);
        (admobAndroidAppId, admobAndroidBannerId, admobAndroidIntertitialId, admobAndroidRewardedId) = Settings.Current.FirstAndroidAdUnits;
        (admobIosAppId, admobIosBannerId, admobIosIntertitialId, admobIosRewardedId) = Settings.Current.FirstIPhoneAdUnits;
        admobDeviceTests = Settings.Current.AdTestDevices;
        file.RejectUnknownFields();
    }

    public static Config Instance =>
        World.Find<Config>() ?? World.Current.Provide(Content.Load("config.yaml", file => new Config(file)) with { });

    /// <summary>The number of normal levels.</summary>
    public static int MaxLevelCanReach => Instance.maxLevelCanReach;

    /// <summary>The number of levels in the replay pool, once the level loader has taken off the skipped ones.</summary>
    public static int MaxLevel { get => Instance._maxLevel; set => Instance._maxLevel = value; }

    /// <summary>The level indices that are never replayed.</summary>
    public static IReadOnlyList<int> LevelSkips => Instance.levelSkips;

    /// <summary>Plays <see cref="LevelTest"/> in place of every normal level.</summary>
    public static bool IsPlayTest { get => Instance.isPlayTest; set => Instance.isPlayTest = value; }

    public static Template? LevelTest { get => Instance.levelTest; set => Instance.levelTest = value; }

    /// <summary>Levels between rate prompts; the last entry repeats.</summary>
    public static IReadOnlyList<int> RateConfigs => Instance.rateConfigs;

    /// <summary>What a video multiplies a win's coins by.</summary>
    public static int ValueIncreateWatchAdsWinLevel => Instance.valueIncreateWatchAdsWinLevel;

    /// <summary>Levels per backdrop.</summary>
    public static int CountChangeBackground => Instance.countChangeBackground;

    public static int LevelUnlockHardMode => Instance.levelUnlockHardMode;

    /// <summary>The price of a building's next star, at 5 × map + stars.</summary>
    public static IReadOnlyList<int> CostPurchaseByStars => Instance.costPurchaseByStars;

    public static int InitCoin => Instance.initCoin;

    public static (float Min, float Max) WinProgressStep => Instance.winProgressStep;

    public static ReminderSettings Reminder => Instance.reminder;

    // The Android ids serve every device.
    public static string AdmobAppId => Instance.admobAndroidAppId;
    public static string AdmobBannerId => Instance.admobAndroidBannerId;
    public static string AdmobInterstitialId => Instance.admobAndroidIntertitialId;
    public static string AdmobRewardedId => Instance.admobAndroidRewardedId;
    public static IReadOnlyList<string> AdmobDeviceTests => Instance.admobDeviceTests;
}
