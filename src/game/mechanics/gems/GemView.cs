/*
 * Draws the gem's sprite each time, and over it a brief glint whose random period and phase keep
 * gems from sparkling together.
 */
namespace Corvel.Game;

/// <summary>Draws a gem, with a glint now and then.</summary>
public sealed class GemView(Sprite gem) : Visual(DrawOrder.Gems)
{
    private const float GlintSeconds = 0.5f;

    private static readonly Sprite Glint = Sprite.Load("gems/gems#glint");

    private readonly float period = Rng.Cosmetic.Range(2.5f, 5);
    private readonly float phase = Rng.Cosmetic.Range(0f, 5);

    public override Rect LocalBounds => gem.Bounds;

    public override void Draw(DrawList list)
    {
        list.AddSprite(gem, Transform.Matrix, Color);
        // With a period of 4 this runs from 0 to 8, and only the part below 1, the first half
        // second, draws a glint.
        var glint = MathX.Repeat(Clock.Time + phase, period) / GlintSeconds;
        if (glint >= 1) return;
        var facet = Transform.Position + new Vector2(-0.05f, 0.07f);
        // The sine grows the glint from nothing to full size at 0.5 and back, so it neither pops
        // in nor out.
        list.AddSprite(Glint, MathX.Pose(facet, 45 * glint, new Vector2(float.SinPi(glint))), Color);
    }
}
