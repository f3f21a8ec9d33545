namespace Corvel.Game;

/// <summary>A pool of fluid particles.</summary>
public sealed class ObjectPoolerHaveScript(Template particle) : Pool<Unit>
{
    public readonly Template unitPooledObject = particle;

    public IReadOnlyList<Unit> PooledUnit => Made;

    public void InitializeUnit(int length) => Fill(length);

    /// <summary>The first free particle, or a new one. It is inactive: place it, then activate it.</summary>
    public Unit GetUnitPooledObject() => Take();

    protected override Unit Build() => unitPooledObject.Build().Require<Unit>();

    protected override SceneObject ObjectOf(Unit item) => item.SceneObject;
}
