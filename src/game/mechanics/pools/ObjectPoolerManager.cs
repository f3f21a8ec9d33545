namespace Corvel.Game;

/// <summary>Owns the pools of the levels' effects and arrows, for the whole run.</summary>
public sealed class ObjectPoolerManager : Singleton<ObjectPoolerManager>
{
    public readonly List<ObjectPooler> AllPool = [];
    public ObjectPooler? effectWaterFirePooler, effectDestroyPooler, arrowPooler;
    public Template? effectWaterFirePrefab = PooledEffect.Of("quench");
    public Template? effectDestroyPrefab = PooledEffect.Of("scorch");
    public Template? arrowPrefab = EnemyArrow.Template;

    /// <summary>Shows the burst where lava has eaten something, if there are pools to take it from.</summary>
    public static void ShowDestroyEffect(Vector2 position)
    {
        Instance?.effectDestroyPooler?.ShowAt(position);
        SoundManager.Play(sounds => sounds.Poof);
    }

    /// <summary>Frees everything, so that nothing pooled lives on into the next level.</summary>
    public void ClearAllPool() => AllPool.ForEach(pool => pool.HideChildren());

    protected override void OnWake()
    {
        if (!dontDestroy || !CheckInstance()) return;
        effectWaterFirePooler ??= AddPool("effectWaterFirePooler", effectWaterFirePrefab, 30);
        effectDestroyPooler ??= AddPool("effectDestroyPooler", effectDestroyPrefab, 30);
        arrowPooler ??= AddPool("arrowPooler", arrowPrefab, 5);
        SceneObject.SurviveSceneLoads();
    }

    private ObjectPooler AddPool(string name, Template? template, int length)
    {
        var pool = SceneObject.AddChild(name).Add(new ObjectPooler { PooledObject = template });
        pool.Initialize(length);
        AllPool.Add(pool);
        return pool;
    }
}
