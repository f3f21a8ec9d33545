namespace Corvel.Engine;

/// <summary>Shows and animates a figure, with its feet on the object: in the world, or in a world space of the UI.</summary>
public sealed class RigView(Rig? rig, int sortingOrder = 0) : Visual(sortingOrder), IAnimated
{
    public RigView() : this(null) { }

    public Figure Figure { get; } = new() { Rig = rig };

    public override Rect LocalBounds => Figure.Bounds;

    public override void Draw(DrawList list) => Figure.Draw(list, Transform.Matrix, Color);

    void IAnimated.Advance(float seconds) => Figure.Advance(seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        Animations.Running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Animations.Running.Remove(this);
    }
}
