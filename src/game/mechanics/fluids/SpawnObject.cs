/*
 * Holds one fluid's particles and, for lava, plays its sound 0.2 seconds after the start; gas also
 * gets its frame updates from here.
 */
namespace Corvel.Game;

/// <summary>A pool of one fluid: the parent of its particles.</summary>
public sealed class SpawnObject(MapLevelManager.SPAWNTYPE type) : Component
{
    public readonly List<Unit> gGems = [];
    public readonly MapLevelManager.SPAWNTYPE _spawnType = type;

    protected override void OnStart()
    {
        if (_spawnType == MapLevelManager.SPAWNTYPE.LAVA) After(0.2f, () => SoundManager.Play(sounds => sounds.acLavaApear));
    }

    protected override void OnFrame()
    {
        if (_spawnType != MapLevelManager.SPAWNTYPE.GAS) return;
        // An OnUpdate that added to or removed from gGems would make this loop throw.
        foreach (var puff in gGems) puff.OnUpdate(Clock.DeltaTime);
    }
}
