/*
 * Draws one sprite at its object's transform, with an optional Material that can replace the
 * picture and tints the colour.
 */
namespace Corvel.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null, int sortingOrder = 0) : Visual(sortingOrder)
{
    public Sprite? Sprite { get; set; } = sprite;

    public Blend Blend { get; set; }

    public Material? Material { get; set; }

    public override Rect LocalBounds => Shown?.Bounds ?? default;

    /// <summary>
    /// LocalBounds and Draw both read this, so the bounds match the picture shown.
    /// </summary>
    private Sprite? Shown => Material?.Texture ?? Sprite;

    public override void Draw(DrawList list)
    {
        if (Shown is not { } shown) return;
        // A material's blend overrides this view's own.
        list.AddSprite(shown, Transform.Matrix, Color * (Material?.Color ?? Color.White), Material?.Shader.Blend ?? Blend);
    }
}
