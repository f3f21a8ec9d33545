namespace Corvel.Game;

/// <summary>The frame that a level is played in. A new one is made for every level.</summary>
public sealed class LevelRoot : Component
{
    public FingerSlicer? slicer;

    public FingerSlicer? Slicer => slicer;

    public int LevelIndex { get; private set; }

    public LevelMap? LevelPrefab { get; private set; }

    public LevelMap? Map { get; set; }

    public void Setup(int level, LevelMap? map)
    {
        if (LevelPrefab is not null)
        {
            Log.Warning("LevelPrefab was setup!");
            return;
        }

        (LevelIndex, LevelPrefab) = (level, map);
    }

    /// <summary>Clears away a map that was left in the root.</summary>
    public void SetupDynamics() => Map.IfAlive()?.SceneObject.DestroyNow();

    /// <summary>Does nothing: a level's objects start by themselves as they wake.</summary>
    public void StartPlaying() { }

    /// <summary>Does nothing: a level ends with its scene.</summary>
    public void StopPlaying() { }
}
