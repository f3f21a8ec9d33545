/*
 * Loads a normal or hard level in the background, builds it and starts its intro. LoadLevelToPlay
 * and LoadHardLevelToPlay each hand Play a loading task and a preparation step; Play awaits the
 * task, has the step set the counters and a new Root, and then spawns the level. A failure at any
 * of these points ends in the log and, while the scene lives, in a popup that leads to the menu.
 */
namespace Corvel.Game;

// From the scene's start to the level standing behind the opening gate.
public sealed partial class GameManager
{
    /// <summary>
    /// The position is the zero-based level, so Utils.CurrentLevel 2 checks FlagPlayLevel3. The
    /// flags sit behind lambdas, so they are read at the check and not when this table is built.
    /// </summary>
    private static readonly (Func<bool> IsSent, Action Send)[] FirstLevelEvents =
    [
        (() => Data.FlagPlayLevel1, CorvelAnalytic.AdjustLogEventPlayLevel1),
        (() => Data.FlagPlayLevel2, CorvelAnalytic.AdjustLogEventPlayLevel2),
        (() => Data.FlagPlayLevel3, CorvelAnalytic.AdjustLogEventPlayLevel3),
        (() => Data.FlagPlayLevel4, CorvelAnalytic.AdjustLogEventPlayLevel4),
        (() => Data.FlagPlayLevel5, CorvelAnalytic.AdjustLogEventPlayLevel5),
        (() => Data.FlagPlayLevel6, CorvelAnalytic.AdjustLogEventPlayLevel6),
        (() => Data.FlagPlayLevel7, CorvelAnalytic.AdjustLogEventPlayLevel7),
        (() => Data.FlagPlayLevel8, CorvelAnalytic.AdjustLogEventPlayLevel8),
        (() => Data.FlagPlayLevel9, CorvelAnalytic.AdjustLogEventPlayLevel9),
        (() => Data.FlagPlayLevel10, CorvelAnalytic.AdjustLogEventPlayLevel10),
    ];

    public LevelIntro intro = null!;

    public Task LoadLevelToPlay(int realLevelIndex)
    {
        var levels = BridgeData.Instance!;
        // A preloaded level is wrapped in a finished task, so Play needs one path for both cases
        // and runs on without a wait.
        var loading = levels.TakePreloaded(realLevelIndex) is { } preloaded ? Task.FromResult(preloaded) : levels.GetLevel(realLevelIndex);
        return Play(loading, levelMap => FirstPlayLevel(Utils.CurrentLevel, levelMap), "LevelMap is null. please check and try again!");
    }

    public Task LoadHardLevelToPlay(int hardLevel)
    {
        if (!Utils.isHardMode) return Task.CompletedTask;
        var loading = BridgeData.Instance!.GetHardLevel(hardLevel);
        return Play(loading, levelMap => FirstPlayHardLevel(Utils.CurrentHardLevel, levelMap), "real level can not install :" + hardLevel);
    }

    private static void SendFirstLevelEvent()
    {
        // Level indexes from 10 upwards have no entry and send nothing.
        if (Utils.CurrentLevel >= FirstLevelEvents.Length) return;
        var (isSent, send) = FirstLevelEvents[Utils.CurrentLevel];
        if (!isSent()) send();
    }

    private async Task Play(Task<Template> loading, Action<LevelMap> prepare, string failure)
    {
        try
        {
            var template = await loading;
            // The scene may have been left during the load, and then nothing may be built into it.
            if (!IsAlive) return;
            var level = template.Build();
            // The map is read from the built level before the spawn, so Root is already set up
            // when the level's objects appear.
            prepare(level.Require<LevelMap>());
            mapLevel = level.Spawn().Require<MapLevelManager>();
            playerMove |= mapLevel.lstAllStick.Count > 0;
            intro.Play();
        }
        catch (Exception error)
        {
            // A ContentException is logged by its message alone, anything else with its type and
            // stack trace.
            Log.Error($"{failure} {(error is ContentException ? error.Message : error)}");
            if (IsAlive) GiveUp(error);
        }
    }

    private void GiveUp(Exception error)
    {
        // Cuts the content folder from the message, so a path under it is shown to the player as a
        // relative one.
        var reason = error.Message.Replace(Content.Root + Path.DirectorySeparatorChar, "");
        GamePopup.Instance?.ShowNotificationPopup(GoToMenu, $"This level could not be loaded.\n{reason}");
    }

    private void FirstPlayLevel(int level, LevelMap levelMap)
    {
        Utils.CurrentLevel = CurrentLevel = level;
        PrepareRoot(level, levelMap);
        CorvelAnalytic.LogEventLevelStart(level + 1, Utils.realLevelIndex, Utils.currentCoin);
    }

    private void FirstPlayHardLevel(int hardLevel, LevelMap levelMap)
    {
        // The record rises when a hard level starts, not when it is won, and it never falls: with
        // a record of 7, level 4 leaves 7 and level 8 makes it 8.
        Utils.MaxHardLevel = Math.Max(Utils.MaxHardLevel, hardLevel);
        Utils.CurrentHardLevel = CurrentHardLevel = hardLevel;
        PrepareRoot(hardLevel, levelMap);
        CorvelAnalytic.LogEventHardLevelStart(hardLevel + 1, Utils.currentCoin);
    }

    private void PrepareRoot(int level, LevelMap levelMap)
    {
        ResetFlagNextLevel();
        // The old root goes before its replacement is stored, or the reference to it would be
        // lost.
        Root.IfAlive()?.SceneObject.DestroyNow();
        Root = PrefabResources.Instance.root.Instantiate().Require<LevelRoot>();
        Root.Setup(level, levelMap);
        Root.SetupDynamics();
        Root.StartPlaying();
    }

    private void ResetFlagNextLevel()
    {
        FlagCharacterCollectGem = FlagGemMeetLava = FlagCharacterDie = FlagHostageMeetCharacter = FlagHostageDie = false;
        FlagSoundWaterStickbarrie = FlagSoundLavaStickbarrie = FlagSoundGasStickbarrie = false;
        // Utils.pauseUpdateFetchIcon is static and outlives the scene, so a fresh GameManager
        // alone would not clear it.
        FlagShowRewardWinLevel = Utils.pauseUpdateFetchIcon = false;
        targetCollects.Clear();
    }
}
