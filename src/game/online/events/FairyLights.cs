/*
 * Draws a bulb and a larger halo at each spot, with brightness from one shared phase that OnFrame
 * advances and Draw reads.
 */
namespace Corvel.Game;

/// <summary>A string of coloured bulbs that light up one after another.</summary>
public sealed class FairyLights(Vector2[] spots, string[] colors) : Graphic
{
    private readonly Sprite bulb = Sprite.Load("events/trims#bulb"), halo = Sprite.Load("backdrops/drift#glow");
    private readonly Color[] tints = [.. colors.Select(Color.Hex)];
    private float phase;

    /// <summary>Flashes of each bulb in a second.</summary>
    public float Rate { get; set; } = 0.6f;

    public override void Draw(DrawList list)
    {
        var size = new Vector2(Screen.UnitsPerWorldUnit);
        for (var i = 0; i < spots.Length; i++)
        {
            var tint = tints[i % tints.Length];
            // Each bulb lags the one before by a quarter turn, so the pattern repeats every four:
            // at phase 0, bulbs 0 to 3 get 0.5, 0, 0.5 and 1.
            var lit = 0.5f + 0.5f * float.SinPi(2 * phase - i / 2f);
            var shade = float.Lerp(0.72f, 1, lit);
            var glass = new Color(tint.R * shade, tint.G * shade, tint.B * shade);
            list.AddSprite(bulb, MathX.Pose(spots[i], 0, size) * Transform.Matrix, glass);
            list.AddSprite(halo, MathX.Pose(spots[i], 0, size * 2.6f) * Transform.Matrix, tint.WithAlpha(lit * 0.85f));
        }
    }

    /// <summary>
    /// Phase 1 is a whole turn of the sine, so wrapping there causes no jump.
    /// </summary>
    protected override void OnFrame() => phase = (phase + Rate * Clock.UnscaledDeltaTime) % 1;
}
