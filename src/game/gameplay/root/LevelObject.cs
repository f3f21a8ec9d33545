namespace Corvel.Game;

/// <summary>The base of things that live in a level.</summary>
public class LevelObject : Component
{
    public LevelRoot? Root { get; private set; }

    public void OnSpawnedInRoot(LevelRoot root)
    {
        Root = root;
        OnSpawned();
    }

    public virtual void OnSpawned() { }

    public virtual void StartPlaying() { }

    public virtual void StopPlaying() { }
}
