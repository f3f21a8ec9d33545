namespace Corvel.Game;

// Level progress. Indices count from 0.
public static partial class Utils
{
    /// <summary>The level being played in place of the saved one.</summary>
    private static int? visitedLevel;

    /// <summary>The normal level to play. A visit leaves the save alone, until it arrives at the saved level.</summary>
    public static int CurrentLevel
    {
        get => visitedLevel ?? SavedLevel;
        set
        {
            if (visitedLevel is not null && value != SavedLevel) visitedLevel = value;
            else (visitedLevel, SavedLevel) = (null, value);
        }
    }

    public static int MaxLevel { get => Data.GetCount("max_level_play"); set => Store.SetInt("max_level_play", value); }
    public static int CurrentHardLevel
    { get => Data.GetCount("current_hard_level_play"); set => Store.SetInt("current_hard_level_play", value); }
    public static int MaxHardLevel { get => Data.GetCount("max_hard_level_play"); set => Store.SetInt("max_hard_level_play", value); }

    /// <summary>A level file stands in for the current level, so a win or a skip must not move past that.</summary>
    public static bool IsLevelHeld { get; private set; }

    private static int SavedLevel { get => Data.GetCount("current_level_play"); set => Store.SetInt("current_level_play", value); }

    private static bool HasProgress => SavedLevel > 0;

    /// <summary>Goes to a level out of turn. A new save starts there; one with progress only visits it.</summary>
    public static void VisitLevel(int level)
    {
        if (HasProgress) visitedLevel = level;
        CurrentLevel = level;
    }

    /// <summary>Keeps a save with progress at its level for the rest of the run.</summary>
    public static void HoldLevel() => IsLevelHeld = HasProgress;

    public static void EndVisit() => visitedLevel = null;

    /// <summary>Makes a hard level the current one. The one that was stays open, even if it has not been started yet.</summary>
    public static void PickHardLevel(int level) => (MaxHardLevel, CurrentHardLevel) = (Math.Max(MaxHardLevel, CurrentHardLevel), level);
}
