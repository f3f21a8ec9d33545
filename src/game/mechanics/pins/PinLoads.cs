namespace Corvel.Game;

/// <summary>
/// Keeps a sliding pin from forcing what it pushes through masonry. The pin passes through walls and is moved by hand, so contacts
/// never stop it; before each step it looks at what it pushes. A load pressed against something fixed stops it, and a grain of fluid
/// or a gem slips aside, out of its way, where there is room.
/// </summary>
internal sealed class PinLoads(StickBarrier pin, CapsuleCollider shape)
{
    /// <summary>A contact within 60 degrees of the way the pin goes is a push.</summary>
    private const float Ahead = 0.5f;

    /// <summary>How far a push is followed from load to load: the pin, a stone, a chest, the wall.</summary>
    private const int Depth = 3;

    /// <summary>Room left between the pin's side and a grain that it has put aside.</summary>
    private const float Clearance = 0.02f;

    /// <summary>Small things that flow round a pin rather than stop it.</summary>
    private static readonly LayerMask Grains = LayerMask.Of(Layers.Fluid, Layers.Gas, Layers.Gem, Layers.Stone);

    /// <summary>What a grain is never put aside through.</summary>
    private static readonly LayerMask Masonry = LayerMask.Of(Layers.Wall, Layers.Pin, Layers.Obstacle, Layers.Turret);

    private readonly List<Touch>[] touches = [.. Enumerable.Range(0, Depth + 1).Select(_ => new List<Touch>())];
    private readonly Hit[] hits = new Hit[8];

    /// <summary>Whether a move of the pin by <paramref name="step"/> would press something into what cannot give way.</summary>
    public bool Jam(Vector2 step) => step.LengthSquared() > 1e-10f && IsHeld(pin._rig2D, Vector2.Normalize(step), 0);

    /// <summary>Whether something that <paramref name="pusher"/> pushes along <paramref name="way"/> is held fast.</summary>
    private bool IsHeld(Body pusher, Vector2 way, int depth)
    {
        var found = touches[depth];
        pusher.GetTouches(found);
        foreach (var touch in found)
        {
            if (Vector2.Dot(touch.Normal, way) < Ahead || touch.Other.Body == pin._rig2D) continue;
            if (touch.Other.Body is not { Kind: BodyKind.Dynamic } load)
            {
                // The pin itself passes what is fixed; what it pushes does not.
                if (depth > 0) return true;
                continue;
            }

            if (depth == Depth) continue;
            if (!Grains.Contains(touch.Other.SceneObject.Layer))
            {
                if (IsHeld(load, way, depth + 1)) return true;
            }
            else if (depth == 0 && IsPinnedGrain(load, way) && !PutAside(load, touch.Other, way))
            {
                return true;
            }
        }

        return false;
    }

    // A grain only counts as held by what is fixed: one that presses on other grains flows with them.
    private bool IsPinnedGrain(Body grain, Vector2 way)
    {
        var found = touches[1];
        grain.GetTouches(found);
        foreach (var touch in found)
        {
            if (Vector2.Dot(touch.Normal, way) >= Ahead && touch.Other.Body is not { Kind: BodyKind.Dynamic } && touch.Other.Body != pin._rig2D)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves a grain across the pin's way, to whichever side it lies on or else the other, if no masonry is between.</summary>
    private bool PutAside(Body grain, Collider grainShape, Vector2 way)
    {
        var across = new Vector2(-way.Y, way.X);
        var (axis, size) = (pin.Transform.Right, shape.Size);
        var reach = Math.Abs(Vector2.Dot(axis, across)) * (size.X - size.Y) / 2 + size.Y / 2;
        var (center, radius) = (grain.Transform.Position, grainShape.Bounds.Width / 2);
        var offset = Vector2.Dot(center - pin.Transform.Position, across);
        var side = offset >= 0 ? 1 : -1;
        foreach (var sign in (ReadOnlySpan<int>)[side, -side])
        {
            var shift = sign * (reach + radius + Clearance) - offset;
            var direction = across * Math.Sign(shift);
            if (IsClear(center, radius / 2, direction, Math.Abs(shift)))
            {
                grain.Transform.Position = center + direction * Math.Abs(shift);
                return true;
            }
        }

        return false;
    }

    // A thinner probe than the grain, since a grain pressed on a wall may already dent it.
    private bool IsClear(Vector2 from, float radius, Vector2 direction, float length)
    {
        var count = Physics.CircleCast(from, radius, direction, length, Masonry, hits);
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider is { IsTrigger: false } collider && collider.Body != pin._rig2D) return false;
        }

        return true;
    }
}
