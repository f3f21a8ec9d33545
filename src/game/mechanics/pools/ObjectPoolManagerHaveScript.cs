/*
 * Makes one pool of 150 water particles as it wakes and keeps it across scene loads. A second
 * manager finds Instance set and destroys its own object before it builds a pool. ClearAllPool
 * frees particles by deactivating them.
 */
namespace Corvel.Game;

/// <summary>Owns the pool of spare particles, for the whole run.</summary>
public sealed class ObjectPoolManagerHaveScript : Component
{
    private const int Stones = 150;

    public readonly List<ObjectPoolerHaveScript> AllPool = [];
    public ObjectPoolerHaveScript? stonePooler;
    public Template stonePrefab = FluidKind.Water.Particle;

    /// <summary>
    /// Reads as null once its manager is dead, so a later one can take over.
    /// </summary>
    public static ObjectPoolManagerHaveScript? Instance { get => field.IfAlive(); private set; }

    public void ClearAllPool() => AllPool.ForEach(pool => pool.HideChildren());

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            SceneObject.DestroyNow();
            return;
        }

        Instance = this;
        if (stonePooler is null)
        {
            stonePooler = SceneObject.AddChild("stonePooler").Add(new ObjectPoolerHaveScript(stonePrefab));
            stonePooler.InitializeUnit(Stones);
            AllPool.Add(stonePooler);
        }

        SceneObject.SurviveSceneLoads();
    }
}
