namespace Corvel.Engine;

/// <summary>A component that draws.</summary>
public abstract class Visual(int sortingOrder = 0) : Component
{
    /// <summary>In the world, higher orders are drawn on top; among equals, the one enabled later.</summary>
    public int SortingOrder { get; set; } = sortingOrder;

    public Color Color { get; set; } = Color.White;

    /// <summary>What it covers, in its object's space.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transformed(Transform.Matrix);

    /// <summary>Adds its commands, giving each a matrix that leads to the space its transform is in.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => OnReparented();

    protected override void OnDisable() => World.Service<Stage>().Remove(this);

    protected override void OnReparented()
    {
        var stage = World.Service<Stage>();
        if (IsRunning && SceneObject.GetInParents<IDrawsChildren>() is null) stage.Add(this);
        else stage.Remove(this);
    }
}
