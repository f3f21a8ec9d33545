/*
 * Layers a glow, a flame and a sconce into one wall torch, then moves flame and glow each frame by
 * sine waves of the clock.
 */
namespace Corvel.Game;

/// <summary>A wall torch whose flame and light flicker.</summary>
public sealed class Torch(Transform flame, SpriteView light) : Component
{
    private float phase;

    public static Template Template { get; } = new("Torch", torch =>
    {
        var light = torch.AddChild("Light").Add(new SpriteView(Sprite.Load("walls/decor#glow"), DrawOrder.Decor));
        light.Transform.LocalPosition = new Vector2(0, 0.18f);
        var flame = torch.AddChild("Flame").Add(new SpriteView(Sprite.Load("walls/decor#flame"), DrawOrder.Decor + 1));
        torch.Add(new SpriteView(Sprite.Load("walls/decor#sconce"), DrawOrder.Decor + 2));
        torch.Add(new Torch(flame.Transform, light));
    });

    /// <summary>
    /// A random start within the cycle keeps neighbouring torches from flickering in step.
    /// </summary>
    protected override void OnWake() => phase = Rng.Cosmetic.Range(0f, 10f);

    protected override void OnFrame()
    {
        // Two rhythms that never line up read as random.
        var time = Clock.Time + phase;
        // The weights add up to 1, so flicker stays within -1 and 1: the flame's height runs from
        // 0.88 to 1.12, the light's alpha from 0.76 to 1.
        var flicker = 0.6f * MathF.Sin(time * 11) + 0.4f * MathF.Sin(time * 17.3f);
        flame.LocalScale = new Vector2(1 - 0.06f * flicker, 1 + 0.12f * flicker);
        flame.LocalRotation = 6 * MathF.Sin(time * 5.1f);
        light.Color = Color.White.WithAlpha(0.88f + 0.12f * flicker);
    }
}
