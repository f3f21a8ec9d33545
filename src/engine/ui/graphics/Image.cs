using Area = Corvel.Engine.Rect;

namespace Corvel.Engine;

/// <summary>A sprite, or plain colour without one, stretched over a rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The rim of the sprite that keeps its size while the middle stretches, in screen units.</summary>
    public Insets Border { get; set; }

    /// <summary>Draws the border larger or smaller than the sprite has it.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits the sprite inside the rectangle in its own proportions.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much shows from the left, 0 to 1. An image with a border gets shorter and keeps its ends; any other is cut.</summary>
    public float Fill { get; set => field = MathX.Clamp01(value); } = 1;

    /// <summary>The part of the sprite to show, in fractions. Beyond 0 to 1 it repeats.</summary>
    public Area Uv { get; set; } = Area.Unit;

    public Blend Blend { get; set; }

    private Area FilledPart => new(0, 0, Fill, 1);

    public override void Draw(DrawList list)
    {
        var area = LocalBounds;
        if (Fill <= 0 || Alpha <= 0 || area.Width <= 0 || area.Height <= 0) return;
        if (KeepAspect && Sprite is { Bounds.Size: var shape }) area = Area.Around(area.Center, shape * Smaller(area.Size / shape));

        if (Sprite is not null && Border != default) DrawSlices(list, Sprite, area);
        else list.AddQuad(Sprite, PartOf(area, FilledPart), PartOf(Uv, FilledPart), Transform.Matrix, Color, Blend);
    }

    private static float Smaller(Vector2 pair) => Math.Min(pair.X, pair.Y);

    private static Area PartOf(Area whole, Area fractions) => new(whole.At(fractions.Min), whole.At(fractions.Max));

    /// <summary>One of the nine pieces that an inner rectangle cuts an outer one into.</summary>
    private static Area Slice(Area outer, Area inner, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        return new Area(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
    }

    private void DrawSlices(DrawList list, Sprite sprite, Area area)
    {
        // Where the borders do not fit they shrink alike, so corners stay round; only a nearly empty fill squeezes them.
        var scale = Math.Min(BorderScale, Smaller(area.Size / Border.Total));
        var outer = PartOf(area, FilledPart);
        var inner = Border.Shrink(outer, Vector2.Min(new Vector2(scale), outer.Size / Border.Total));
        var innerUv = Border.Shrink(Area.Unit, Vector2.One / (sprite.Bounds.Size * Screen.UnitsPerWorldUnit));
        for (var i = 0; i < 9; i++)
        {
            var piece = Slice(outer, inner, i % 3, i / 3);
            if (Smaller(piece.Size) < 0.001f) continue;
            list.AddQuad(sprite, piece, Slice(Area.Unit, innerUv, i % 3, i / 3), Transform.Matrix, Color, Blend);
        }
    }
}
