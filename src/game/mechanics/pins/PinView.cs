namespace Corvel.Game;

/// <summary>Draws a pin of any length along its object's x axis, centred, with the ring to the right.</summary>
/// <param name="length">From the tip to the middle of the ring.</param>
/// <param name="jewel">What is set in the ring, if anything.</param>
public sealed class PinView(float length, Sprite? jewel = null) : Visual(DrawOrder.Pins)
{
    public const float RingRadius = 0.31f;

    private const float TipLength = 0.26f;
    private const float FadeLength = 0.4f;
    private const float GlintPeriod = 4;
    private const float GlintSeconds = 0.7f;

    private static readonly Sprite Shaft = Sprite.Load("pins/pin#shaft");
    private static readonly Sprite Tip = Sprite.Load("pins/pin#tip");
    private static readonly Sprite Ring = Sprite.Load("pins/pin#ring");
    private static readonly Sprite Glint = Sprite.Load("gems/gems#glint");

    public override Rect LocalBounds => new(-length / 2, -RingRadius, length / 2 + RingRadius, RingRadius);

    public override void Draw(DrawList list)
    {
        // The light stays on top, whichever way the pin points.
        var matrix = Matrix3x2.CreateScale(1, Transform.Right.X < -0.01f ? -1 : 1) * Transform.Matrix;
        var (tip, ring) = (-length / 2, length / 2);
        var color = Color.WithAlpha(Color.A * OpacityAt(Transform.ToWorld(new Vector2(tip, 0))));
        var shaft = new Rect(tip + TipLength, Shaft.Bounds.Min.Y, ring - RingRadius, Shaft.Bounds.Max.Y);
        list.AddQuad(Shaft, shaft, new Rect(0.25f, 0, 0.75f, 1), matrix, color);
        list.AddSprite(Tip, Matrix3x2.CreateTranslation(tip, 0) * matrix, color);
        if (jewel is not null) list.AddSprite(jewel, Matrix3x2.CreateTranslation(ring, 0) * matrix, color);
        list.AddSprite(Ring, Matrix3x2.CreateTranslation(ring, 0) * matrix, color);

        // Now and then a glint runs to the ring, showing which way the pin comes out.
        var run = MathX.Repeat(Clock.Time + Transform.Position.Y * 0.3f, GlintPeriod) / GlintSeconds;
        if (run > 1) return;
        var place = new Vector2(float.Lerp(tip, ring - RingRadius, run), 0.03f);
        list.AddSprite(Glint, MathX.Pose(place, run * 90, new Vector2(float.SinPi(run))) * matrix, color);
    }

    // A pin is gone once its tip leaves the view. A wide window shows more than the view, so there it must fade and not just vanish.
    private static float OpacityAt(Vector2 tip)
    {
        var margin = Screen.Bounds.Max / Screen.UnitsPerWorldUnit - Vector2.Abs(tip);
        return MathX.Clamp01(Math.Min(margin.X, margin.Y) / FadeLength);
    }
}
