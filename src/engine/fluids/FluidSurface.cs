/*
 * Gathers the drops of one look and draws them together. An enabled drop finds its surface through
 * Of, which creates one on demand, and then adds itself; a disabled one removes itself. Draw
 * refills the world's DensityField, which the surfaces share, before it takes the mesh, densities
 * and cover from it. Per-drop variety comes from Chance, which hashes the drop's serial, so
 * nothing random is stored.
 */
namespace Corvel.Engine;

/// <summary>Draws the drops of one look: their glow, their body, and the bubbles or pebbles in it.</summary>
internal sealed class FluidSurface(FluidLook look) : Visual(look.SortingOrder)
{
    private const int GlowEvery = 12;
    private const float GlowSize = 2.2f;

    private static readonly Sprite GlowSprite = Sprite.Load("effects/particles#glow");

    private readonly List<FluidDrop> drops = [];
    /// <summary>
    /// Only counts up, so a drop that leaves and returns gets a new serial, and with it another
    /// speck, size and turn.
    /// </summary>
    private int serials;

    public override Rect LocalBounds => Camera.Main.WindowView;

    public static FluidSurface Of(FluidLook look)
    {
        var surfaces = World.Service<Shared>().Surfaces;
        // A surface that is no longer alive counts as missing, and its entry is overwritten.
        return surfaces.GetValueOrDefault(look).IfAlive()
            ?? (surfaces[look] = new SceneObject("Fluid surface").Spawn().Add(new FluidSurface(look)));
    }

    public void Add(FluidDrop drop)
    {
        drop.Serial = serials++;
        drops.Add(drop);
    }

    public void Remove(FluidDrop drop) => drops.Remove(drop);

    public override void Draw(DrawList list)
    {
        if (drops.Count == 0) return;
        var field = World.Service<DensityField>();
        field.Begin(Camera.Main.WindowView);
        // Only the field sees the ripple; glow, billows and specks use the unrippled positions.
        foreach (var drop in drops) field.Add(Rippled(drop.Transform.Position), drop.Radius * look.Reach);
        if (look.Glow is { } glow) DrawGlow(list, glow);
        list.AddShaded(look.Ramp, field.BuildMesh(), Matrix3x2.Identity, Color);
        if (look.Billow is { } billow) DrawBillows(list, billow, field);
        if (look.Specks.Length > 0) DrawSpecks(list, field);
    }

    /// <summary>From 0 to 1, and always the same for a drop.</summary>
    private static float Chance(FluidDrop drop, float salt) => MathX.Repeat(MathF.Sin(drop.Serial % 4096 * 12.9898f + salt) * 437.585f, 1);

    /// <summary>Lets slow waves run over a fluid whose drops are at rest.</summary>
    private Vector2 Rippled(Vector2 point)
    {
        // The wave lies between -1 and 1, so a Ripple of 0.05 lifts points by 0 to 0.1 and never
        // lowers them.
        var wave = MathF.Sin(point.X * 4.6f + Clock.Time * 2.2f) * MathF.Cos(point.X * 1.3f - Clock.Time * 0.7f);
        return point with { Y = point.Y + look.Ripple * (1 + wave) };
    }

    private void DrawGlow(DrawList list, Color glow)
    {
        foreach (var drop in drops)
        {
            if (drop.Serial % GlowEvery != 0) continue;
            // Dividing by the sprite's width makes the glow 2.2 units wide, whatever the size of
            // its art.
            var pose = MathX.Pose(drop.Transform.Position, 0, new Vector2(GlowSize / GlowSprite.Bounds.Width));
            list.AddSprite(GlowSprite, pose, glow, Blend.Additive);
        }
    }

    private void DrawBillows(DrawList list, Sprite billow, DensityField field)
    {
        foreach (var drop in drops)
        {
            var position = drop.Transform.Position;
            // Each trait has its own salt; sharing one would tie, say, a billow's speed to its
            // starting angle.
            var turn = 360 * Chance(drop, 5) + Clock.Time * float.Lerp(-30, 30, Chance(drop, 6));
            var size = float.Lerp(0.7f, 1.1f, Chance(drop, 7)) + 0.08f * MathF.Sin(Clock.Time * 1.3f + drop.Serial);

            // In a crowd they thin out, or their sum would hide the room.
            var alpha = 1 / MathF.Max(1, 0.75f * field.DensityAt(position));
            // Alpha is whole up to a density of 4/3 and down to a third at 4.
            list.AddSprite(billow, MathX.Pose(position, turn, new Vector2(size)), Color.WithAlpha(Color.A * alpha));
        }
    }

    private void DrawSpecks(DrawList list, DensityField field)
    {
        foreach (var drop in drops)
        {
            // With a SpeckEvery of 4, only chances below 0.25 pass, about one drop in four.
            if (Chance(drop, 0) * look.SpeckEvery >= 1) continue;
            var (position, size, alpha) = (drop.Transform.Position, float.Lerp(0.6f, 1.2f, Chance(drop, 1)), 1f);
            if (look.Drift > 0)
            {
                var cycle = MathX.Repeat(Clock.Time * float.Lerp(0.25f, 0.45f, Chance(drop, 2)) + Chance(drop, 3), 1);
                position += new Vector2(0.12f * MathF.Sin(cycle * 9 + drop.Serial), cycle - 0.5f) * look.Drift;
                // Zero at both ends of the cycle, which hides the jump from the top back to the
                // bottom; full from 1/6 to 5/6.
                alpha = MathX.Clamp01(2 * float.SinPi(cycle));
            }

            // Rounding can bring Chance up to 1; the remainder then gives index 0 instead of one
            // past the end.
            var sprite = look.Specks[(int)(Chance(drop, 4) * look.Specks.Length) % look.Specks.Length];
            var cover = field.CoverAround(position, sprite.Bounds.Width * size / 2);
            list.AddSprite(sprite, MathX.Pose(position, 0, new Vector2(size)), Color.WithAlpha(Color.A * alpha * cover));
        }
    }

    private sealed class Shared
    {
        public Dictionary<FluidLook, FluidSurface> Surfaces { get; } = [];
    }
}
