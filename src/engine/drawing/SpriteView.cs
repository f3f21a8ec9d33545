namespace Corvel.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null, int sortingOrder = 0) : Visual(sortingOrder)
{
    public Sprite? Sprite { get; set; } = sprite;

    public Blend Blend { get; set; }

    public override Rect LocalBounds => Sprite?.Bounds ?? default;

    public override void Draw(DrawList list)
    {
        if (Sprite is not null) list.AddSprite(Sprite, Transform.Matrix, Color, Blend);
    }
}
