namespace Corvel.Game;

/// <summary>
/// Keeps a sliding pin from forcing what it pushes through masonry. The pin passes through walls and is moved by hand, so contacts
/// never stop it; before each step it sweeps its shape along the step and follows what it would push, load by load, to whatever
/// cannot give way, however long the row, and takes only as much of the step as leaves every load room. A wedge is a load that
/// cannot slide the pin's way at all. A grain of fluid or a gem slips aside, out of its way, where there is room. Liquid that the
/// pin has pressed tighter than it ever lies by itself, with no way round the pin's ends, holds the pin a moment, as it flows away;
/// if it stays packed, it has nowhere to go, and stops the pin as a load would.
/// <para>
/// The pin moves what it pushes itself, straight along its way and no faster than it goes, rather than striking it: a kinematic
/// body that ran into a load would throw it off along the normal of their touch, which leans up where a round end meets a load
/// low down, and a load that kept the pin's speed once the pin stopped would run on up a ramp or a wall's face. So each step
/// every load in the row is given just the speed along the way that keeps the pin from sinking into it, and as the pin slows,
/// stops or turns, it takes back what it gave.
/// </para>
/// </summary>
internal sealed class PinLoads(StickBarrier pin, CapsuleCollider shape)
{
    /// <summary>Room left between the pin's side and a grain that it has put aside.</summary>
    private const float Clearance = 0.02f;

    /// <summary>A contact within 60 degrees of the way the pin goes holds a grain against what is fixed.</summary>
    private const float Ahead = 0.5f;

    /// <summary>
    /// Drops whose centres are closer than this share of their radii together overlap far more than resting ones do, which lie about
    /// their own width apart.
    /// </summary>
    private const float Packed = 0.9f;

    /// <summary>How many such close neighbours make a drop one of a packed block.</summary>
    private const int PackedNeighbours = 2;

    /// <summary>Steps that a pin waits on packed liquid to flow away before it takes the liquid for a load that cannot give way.</summary>
    private const int Patience = 8;

    /// <summary>Small things that flow round a pin rather than stop it.</summary>
    private static readonly LayerMask Grains = LayerMask.Of(Layers.Fluid, Layers.Gas, Layers.Gem, Layers.Stone);

    /// <summary>Ropes give way as they swing, and carry their loads with them.</summary>
    private static readonly LayerMask Yielding = Layers.Ropes;

    /// <summary>What a grain is never put aside through.</summary>
    private static readonly LayerMask Masonry = LayerMask.Of(Layers.Wall, Layers.Pin, Layers.Obstacle, Layers.Turret);

    private readonly List<List<Obstruction>> sweeps = [];
    private readonly Dictionary<Body, (float Length, float Room)> known = [];

    /// <summary>The loads on the way to the one being swept, which a row that bends back on itself must not visit again.</summary>
    private readonly HashSet<Body> onPath = [];

    /// <summary>Each load met in the last sweep, what would push it, and how far ahead of that it lies.</summary>
    private readonly List<(Body Pusher, Body Load, float Distance)> links = [];

    /// <summary>How far each load must go in this step for the pin and what it pushes not to sink into it.</summary>
    private readonly Dictionary<Body, float> pushes = [];

    /// <summary>What the pin gave each load that it moved in its last step, and what it is giving them in this one.</summary>
    private Dictionary<Body, Vector2> given = [], giving = [];
    private readonly List<Touch> touches = [];
    private readonly List<Collider> near = [];
    private readonly Hit[] hits = new Hit[8];
    private float packedRoom;
    private int stepsWaited;

    /// <summary>The last step was cut short only by packed liquid, which may yet flow away: the pin should wait rather than turn.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>How much of a move by <paramref name="step"/> the pin can make without pressing anything into what cannot give way.</summary>
    public float Room(Vector2 step)
    {
        var length = step.Length();
        if (length < 1e-5f) return length;
        (packedRoom, IsWaiting) = (float.MaxValue, false);
        known.Clear();
        links.Clear();
        var room = RoomAhead(pin._rig2D, step / length, length, 0);
        var isHeldByLiquid = packedRoom < room;
        stepsWaited = isHeldByLiquid ? stepsWaited + 1 : 0;
        IsWaiting = isHeldByLiquid && stepsWaited < Patience;
        return Math.Min(room, packedRoom);
    }

    /// <summary>How far <paramref name="pusher"/> can go along <paramref name="way"/>, at most <paramref name="length"/>, with all it pushes.</summary>
    private float RoomAhead(Body pusher, Vector2 way, float length, int depth)
    {
        if (pusher != pin._rig2D && known.TryGetValue(pusher, out var seen) && seen.Length >= length) return Math.Min(seen.Room, length);
        if (sweeps.Count == depth) sweeps.Add([]);
        var found = sweeps[depth];
        pusher.Sweep(way, length, found);
        onPath.Add(pusher);
        var room = length;
        foreach (var ahead in found)
        {
            if (ahead.Distance >= room || ahead.Other.Body == pin._rig2D || onPath.Contains(ahead.Other.Body!)) continue;
            var layer = ahead.Other.SceneObject.Layer;
            if (ahead.Other.Body is not { Kind: BodyKind.Dynamic } load)
            {
                // The pin itself passes what is fixed; what it pushes does not.
                if (depth > 0) room = ahead.Distance;
            }
            else if (Grains.Contains(layer))
            {
                if (depth > 0) continue;
                if (layer == Layers.Fluid && IsPacked(load, ahead.Other) && !PutAside(load, ahead.Other, way, isTrial: true))
                {
                    packedRoom = Math.Min(packedRoom, ahead.Distance);
                }
                else if (IsHeldGrain(load, ahead, way)) room = ahead.Distance;
            }
            else if (!Yielding.Contains(layer))
            {
                links.Add((pusher, load, ahead.Distance));
                room = Math.Min(room, ahead.Distance + RoomAhead(load, way, room - ahead.Distance, depth + 1));
            }
        }

        onPath.Remove(pusher);
        if (pusher != pin._rig2D) known[pusher] = (length, room);
        return room;
    }

    /// <summary>
    /// Moves the loads of the last sweep with the pin, which goes <paramref name="travel"/> along <paramref name="way"/> in this step:
    /// each gets the speed along the way that keeps what pushes it from sinking into it, and loses what the pin gave it before and
    /// no longer gives, so that a load stops when the pin stops. None goes faster than just reaches what holds it.
    /// </summary>
    public void Carry(Vector2 way, float travel, float seconds)
    {
        pushes.Clear();
        Push(pin._rig2D, travel);
        var pinSpeed = travel / seconds;
        TakeBack(way * pinSpeed);
        foreach (var (load, push) in pushes)
        {
            var speed = push / seconds;
            var along = Vector2.Dot(load.Velocity, way);
            if (along < speed) load.Velocity += way * (speed - along);

            // It moves with the pin, which gives it the pin's speed to take back, though its share of the step may be less.
            giving[load] = way * Math.Min(pinSpeed, Math.Max(along, speed));
        }

        // A load keeps any speed of its own, but not into what holds it.
        foreach (var (load, (length, room)) in known)
        {
            var most = Math.Max(room, 0) / seconds;
            var along = Vector2.Dot(load.Velocity, way);
            if (room < length && along > most) Slow(load, way, along, most);
        }

        (given, giving) = (giving, given);
        giving.Clear();
    }

    /// <summary>Takes back what the pin gave in its last step, as one that has stopped.</summary>
    public void LetGo()
    {
        if (given.Count == 0) return;
        TakeBack(Vector2.Zero);
        given.Clear();
    }

    /// <summary>Follows the row from <paramref name="pusher"/>, which goes <paramref name="travel"/> in this step.</summary>
    private void Push(Body pusher, float travel)
    {
        foreach (var (from, load, distance) in links)
        {
            var push = travel - distance;
            if (from != pusher || push <= pushes.GetValueOrDefault(load)) continue;
            pushes[load] = push;
            Push(load, push);
        }
    }

    /// <summary>Takes from each load that the pin moved in its last step what it gave it then beyond what it gives now.</summary>
    private void TakeBack(Vector2 velocity)
    {
        foreach (var (load, gift) in given)
        {
            var speed = gift.Length();
            if (speed <= 0 || !load.IsRunning) continue;
            var way = gift / speed;
            var back = speed - Math.Max(Vector2.Dot(velocity, way), 0);
            var along = Vector2.Dot(load.Velocity, way);
            if (back > 0 && along > 0) Slow(load, way, along, along - Math.Min(back, along));
        }
    }

    /// <summary>
    /// Brings a load's speed along the way down to <paramref name="speed"/>. A stone rolls as fast as it goes, so its roll slows with
    /// it: one left spinning would roll on by itself, or climb what it is stopped against.
    /// </summary>
    private static void Slow(Body load, Vector2 way, float along, float speed)
    {
        load.Velocity -= way * (along - speed);
        load.Spin *= speed / along;
    }

    /// <summary>Whether a grain in the pin's way can neither flow on nor be put aside.</summary>
    private bool IsHeldGrain(Body grain, in Obstruction ahead, Vector2 way) =>
        IsPinnedGrain(grain, way) && !PutAside(grain, ahead.Other, way);

    // A grain counts as held by what is fixed, and by a load, which it would otherwise shove on past the pin's sweep: one that
    // presses on other grains flows with them.
    private bool IsPinnedGrain(Body grain, Vector2 way)
    {
        grain.GetTouches(touches);
        foreach (var touch in touches)
        {
            if (Vector2.Dot(touch.Normal, way) >= Ahead && touch.Other.Body != pin._rig2D && IsSteady(touch.Other)) return true;
        }

        return false;
    }

    private static bool IsSteady(Collider other) => other.Body is not { Kind: BodyKind.Dynamic }
        || !Grains.Contains(other.SceneObject.Layer) && !Yielding.Contains(other.SceneObject.Layer);

    /// <summary>Whether a drop lies in a block that is packed past what resting drops ever are.</summary>
    private bool IsPacked(Body drop, Collider dropShape)
    {
        var radius = dropShape.Bounds.Width / 2;
        var center = drop.Transform.Position;
        Physics.OverlapCircle(center, radius * 2 * Packed, LayerMask.Of(Layers.Fluid), near);
        var close = 0;
        foreach (var other in near)
        {
            if (other.IsTrigger || other == dropShape) continue;
            var reach = (radius + other.Bounds.Width / 2) * Packed;
            if (Vector2.DistanceSquared(other.Transform.Position, center) < reach * reach) close++;
        }

        return close >= PackedNeighbours;
    }

    /// <summary>Moves a grain across the pin's way, to whichever side it lies on or else the other, if no masonry is between.</summary>
    /// <param name="isTrial">Only whether there is a way round the pin, leaving the grain where it is.</param>
    private bool PutAside(Body grain, Collider grainShape, Vector2 way, bool isTrial = false)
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
                if (!isTrial) grain.Transform.Position = center + direction * Math.Abs(shift);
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
