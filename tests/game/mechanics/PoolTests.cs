/*
 * Tests the managers and poolers that hand out reusable scene objects: when a pool grows, how a
 * played effect becomes free again, what a pool builds without a template, and which manager may
 * fill its pools. Each test spawns its components through Spawn into a headless host, which is
 * created per test and disposed after it.
 */
namespace Corvel.Game.Tests;

/// <summary>The pools of effects and particles.</summary>
public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pool_grows_only_when_all_are_in_use_and_a_clear_starts_it_over()
    {
        var manager = Spawn(new ObjectPoolerManager { dontDestroy = true });
        var pool = manager.effectWaterFirePooler!;

        // Thirty effects use up what the pool starts with without growing it, so the next request
        // has to add an object, at index 30.
        for (var i = 0; i < 30; i++) pool.ShowAt(default);
        Assert.Equal(30, pool.PooledObjects.Count);
        var extra = pool.GetPooledObject();
        Assert.Same(pool.PooledObjects[30], extra);

        manager.ClearAllPool();
        Assert.False(pool.CheckPoolerObjectActive());
        Assert.Same(pool.PooledObjects[0], pool.GetPooledObject());
    }

    [Fact]
    public void An_effect_frees_itself_once_it_has_played_each_time_it_is_taken()
    {
        var pool = Spawn(new ObjectPoolerManager { dontDestroy = true }).effectDestroyPooler!;
        // The second round shows that an effect is set going again when it is taken anew, and not
        // only when it is first made.
        for (var use = 0; use < 2; use++)
        {
            ObjectPoolerManager.ShowDestroyEffect(Vector2.One);
            host.Wait(0.3f);
            Assert.True(pool.CheckPoolerObjectActive());
            Assert.True(host.WaitUntil(() => !pool.CheckPoolerObjectActive(), 3));
        }
    }

    [Fact]
    public void A_pool_without_a_template_makes_named_objects_with_its_components_under_its_parent()
    {
        var shelf = new SceneObject("shelf").Spawn();
        var pool = Spawn(new ObjectPooler { Parent = shelf.Transform });

        pool.Initialize(2, [() => new SpriteView()]);

        // The names are made from the pooler's own object, called "pools" in Spawn, although the
        // objects are placed under the shelf.
        Assert.Equal(["pools PooledObject", "pools PooledObject"], shelf.Children.Select(child => child.Name));
        Assert.All(shelf.Children, child => Assert.NotNull(child.Get<SpriteView>()));
    }

    [Fact]
    public void Only_a_lasting_first_manager_makes_pools()
    {
        Assert.Empty(Spawn(new ObjectPoolerManager()).AllPool);

        // The tuple is evaluated from left to right, so the first manager is in place when the
        // second arrives and the second's object is destroyed.
        var (first, second) = (Spawn(new ObjectPoolManagerHaveScript()), Spawn(new ObjectPoolManagerHaveScript()));

        Assert.Same(first, ObjectPoolManagerHaveScript.Instance);
        Assert.Equal(150, first.stonePooler!.PooledUnit.Count);
        Assert.False(second.SceneObject.IsAlive);
    }

    /// <summary>
    /// The component arrives with its fields already set, so dontDestroy or Parent is in place
    /// before it is added to the spawned object.
    /// </summary>
    private static T Spawn<T>(T component) where T : Component => new SceneObject("pools").Spawn().Add(component);
}
