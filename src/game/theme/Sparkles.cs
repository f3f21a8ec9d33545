namespace Corvel.Game;

/// <summary>Stars that swell and fade in turn, each time somewhere else in the rectangle.</summary>
public sealed class Sparkles(int count) : Graphic
{
    private const float Lifetime = 1.4f;

    private readonly Sprite star = Theme.Art("sparkle");

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < count; i++)
        {
            var age = Clock.UnscaledTime / Lifetime + (float)i / count;
            var turn = (int)age * count + i;

            // Multiples of these two irrationals scatter evenly over a square, with no state to keep.
            var spot = LocalBounds.At(new Vector2(turn * 0.7548777f % 1, turn * 0.5698403f % 1));
            var size = float.SinPi(age % 1) * (0.55f + i % 3 * 0.2f) * Screen.UnitsPerWorldUnit;
            list.AddSprite(star, MathX.Pose(spot, age % 1 * 60, new Vector2(size)) * Transform.Matrix, Color);
        }
    }
}
