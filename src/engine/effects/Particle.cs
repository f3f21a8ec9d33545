namespace Corvel.Engine;

/// <summary>One speck of an effect. Its whole flight follows from how it was born, so it costs nothing while nobody draws it.</summary>
internal readonly struct Particle(Emitter emitter, float birth, Matrix3x2 birthplace)
{
    /// <summary>The shares of its life over which it swells at the start and fades at the end.</summary>
    private const float Swell = 0.12f, Fade = 0.45f;

    private readonly Sprite sprite = Rng.Cosmetic.Pick(emitter.Sprites);
    private readonly Color color = Rng.Cosmetic.Pick(emitter.Colors);
    private readonly Vector2 start = Rng.Cosmetic.InsideUnitCircle() * emitter.Area / 2;
    private readonly Vector2 velocity = MathX.Direction(emitter.Angle.Draw()) * emitter.Speed.Draw();
    private readonly float life = emitter.Life.Draw();
    private readonly float size = emitter.Size.Draw();
    private readonly float spin = emitter.Spin.Draw();
    private readonly float phase = Rng.Cosmetic.Range(0f, 360f);

    public float Death => birth + life;

    public void Draw(DrawList list, float time, Matrix3x2 emitterMatrix, Color tint)
    {
        var age = time - birth;
        var share = MathX.Clamp01(age / life);
        var space = emitter.IsLoose ? birthplace : emitterMatrix;
        var unit = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));

        // With drag, speed decays exponentially, and the fall levels out at a steady rate.
        var slowing = MathF.Exp(-emitter.Drag * age);
        var flown = emitter.Drag > 0 ? (1 - slowing) / emitter.Drag : age;
        var fallen = emitter.Drag > 0 ? (age - flown) / emitter.Drag : age * age / 2;
        var down = new Vector2(0, -emitter.Gravity * unit);
        var position = Vector2.Transform(start + velocity * flown, space) + down * fallen;

        var angle = emitter.PointsAhead ? (Vector2.TransformNormal(velocity * slowing, space) + down * flown).Angle()
            : spin == 0 ? 0
            : phase + spin * age;
        var grown = float.Lerp(1, emitter.Growth, 1 - (1 - share) * (1 - share)) * float.Lerp(0.4f, 1, MathX.Clamp01(share / Swell));
        var scale = new Vector2(size * grown * unit / sprite.Bounds.Width);
        if (emitter.Flutter > 0) scale.Y *= MathX.Direction(phase + 360 * emitter.Flutter * age).X;
        var shade = Color.Lerp(color, emitter.EndColor ?? color, share) * tint;
        var alpha = shade.A * MathX.Clamp01((1 - share) / Fade);
        list.AddSprite(sprite, MathX.Pose(position, angle, scale), shade.WithAlpha(alpha), emitter.Blend);
    }
}
