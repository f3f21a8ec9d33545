namespace Corvel.Game;

/// <summary>
/// A flock of small things that cross an area for ever. Where each one is follows from the time alone, so it keeps no state.
/// </summary>
internal sealed record Drift(Sprite Sprite, int Count, Rect Area, Vector2 Velocity, Color Color)
{
    /// <summary>They fade in and out over this many units at the edges of the area, so that none is seen to jump back.</summary>
    private const float FadeWidth = 0.8f;

    private const float SwayRate = 1.1f;
    private const float TwinkleRate = 1.9f;
    private const float FlapRate = 9;

    private float Size { get; init; }

    private float Sway { get; init; }

    private float Spin { get; init; }

    private float Twinkle { get; init; }

    private float Flap { get; init; }

    public static Drift Read(ContentNode node) => new(
        Sprite.Load($"backdrops/drift#{node["sprite"].Text}"),
        node["count"].Int,
        node["area"].Rect,
        node.Optional("velocity")?.Vector2 ?? default,
        node["color"].Color)
    {
        Size = node.Optional("size")?.Float ?? 1,
        Sway = node.Optional("sway")?.Float ?? 0,
        Spin = node.Optional("spin")?.Float ?? 0,
        Twinkle = node.Optional("twinkle")?.Float ?? 0,
        Flap = node.Optional("flap")?.Float ?? 0,
    };

    public void Draw(DrawList list, Matrix3x2 matrix, float time)
    {
        for (var i = 0; i < Count; i++)
        {
            // Nearer ones are larger and faster.
            var nearness = float.Lerp(0.6f, 1.1f, Scatter(i, 0.732f));
            var ownTime = time * nearness + i * 7;
            var travelled = new Vector2(Scatter(i, 0.618f), Scatter(i, 0.414f)) + Velocity * nearness * time / Area.Size;
            var fraction = new Vector2(MathX.Repeat(travelled.X, 1), MathX.Repeat(travelled.Y, 1));
            var sway = Sway * new Vector2(MathF.Sin(ownTime * SwayRate), MathF.Cos(ownTime * SwayRate * 0.7f));
            var scale = Size * nearness * new Vector2(1, 1 - Flap * Pulse(ownTime * FlapRate));
            var alpha = Color.A * EdgeFade(fraction) * (1 - Twinkle * Pulse(ownTime * TwinkleRate));
            list.AddSprite(Sprite, MathX.Pose(Area.At(fraction) + sway, Spin * ownTime, scale) * matrix, Color.WithAlpha(alpha));
        }
    }

    /// <summary>Steps of an awkward size spread values over 0 to 1 more evenly than chance would.</summary>
    private static float Scatter(int index, float stride) => MathX.Repeat(0.3f + index * stride, 1);

    private static float Pulse(float radians) => 0.5f + 0.5f * MathF.Sin(radians);

    private float EdgeFade(Vector2 fraction)
    {
        var inside = Vector2.Min(fraction, Vector2.One - fraction) * Area.Size / FadeWidth;
        return MathX.Clamp01(Velocity.X == 0 ? 1 : inside.X) * MathX.Clamp01(Velocity.Y == 0 ? 1 : inside.Y);
    }
}
