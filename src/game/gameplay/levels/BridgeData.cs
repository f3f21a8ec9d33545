namespace Corvel.Game;

/// <summary>Loads levels by index, off the frame loop, and keeps the one that was loaded ahead of time.</summary>
public sealed partial class BridgeData : Singleton<BridgeData>
{
    /// <summary>The level that <see cref="Preload"/> loaded.</summary>
    public Template? firstLevelMapLoaded;

    /// <summary>True until the first normal level has started.</summary>
    public bool fromLoading = true;

    private int preloadedIndex;

    /// <summary>The normal level with that index; past the last one, a level of the replay order.</summary>
    /// <exception cref="ContentException">The level's file is missing or wrong.</exception>
    public async Task<Template> GetLevel(int levelIndex)
    {
        if (DataParam.onlyUseAdmob && AdsManager.Instance is { isInitialized: false } ads) ads.ForceInit();
        RequestVideo();
        if (Config.IsPlayTest && Config.LevelTest is { } test) return test;
        Utils.realLevelIndex = levelIndex < Config.MaxLevelCanReach ? levelIndex : ReplayedLevel(levelIndex);
        return await Load($"Level{Utils.realLevelIndex + 1}");
    }

    /// <inheritdoc cref="GetLevel" path="/exception"/>
    public Task<Template> GetHardLevel(int hardLevel)
    {
        RequestVideo();
        return Load($"HardLevel{hardLevel + 1}");
    }

    /// <summary>Loads a level now, so that it starts without delay if it is the first to be played.</summary>
    public async Task Preload(int levelIndex) => (firstLevelMapLoaded, preloadedIndex) = (await GetLevel(levelIndex), levelIndex);

    /// <summary>The preloaded level, for the first to ask, and only if it is the level asked for.</summary>
    public Template? TakePreloaded(int levelIndex)
    {
        var fits = fromLoading && preloadedIndex == levelIndex;
        fromLoading = false;
        return fits ? firstLevelMapLoaded : null;
    }

    private static Task<Template> Load(string key) => Background.Run(() => Level.Load(Level.PathOf(key)).Template);

    private static void RequestVideo()
    {
        if (DataParam.onlyUseAdmob) AdsManager.Instance?.RequestReward();
    }
}
