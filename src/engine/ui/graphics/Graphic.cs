namespace Corvel.Engine;

/// <summary>A visual that fills the rectangle of a UI object.</summary>
public abstract class Graphic : Visual
{
    public UiRect Rect => field ??= SceneObject.GetOrAdd<UiRect>();

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Takes the pointer anywhere in its rectangle, however clear it is.</summary>
    public bool BlocksPointer { get; set; }

    public override Rect LocalBounds => Rect.Bounds;
}
