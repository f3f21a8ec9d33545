namespace Corvel.Game;

/// <summary>A pin. Once pulled, a directional one slides out of the level, and a free one glides to the other of its two places.</summary>
public sealed class StickBarrier(Body body) : Component, IMoveTarget
{
    public const float speedAdd = 2;

    private const float LocalTolerance = 0.003f;
    private const float WorldTolerance = 0.03f;

    public readonly Body _rig2D = body;

    /// <summary>A step this much short of what was asked is still a whole one: rounding, not a load.</summary>
    private const float Slack = 1e-4f;

    /// <summary>
    /// A pin cut short stops where what it meets would rest against it. A sweep lets it sink twice as deep, but the solver takes a
    /// touch that deep, made at speed, for a blow, and throws the load off.
    /// </summary>
    private const float RestingDepth = 0.005f;

    private PinLoads? loads;

    /// <summary>The pin has turned back from a load during this move.</summary>
    private bool isTurnedBack;

    /// <summary>The hero waits until every key pin is out.</summary>
    public bool key;
    public MOVETYPE _moveType;
    public float moveSpeed = 2;

    /// <summary>A free pin's two places are in the world, not in its parent's space.</summary>
    public bool isMove2Pos;
    public Vector2 vEndPos;
    public Vector2 vStartPos;

    /// <summary>The pin is in motion. Setting this is the pull.</summary>
    public bool beginMove;

    /// <summary>The move under way, or a parked pin's next one, goes back to <see cref="vStartPos"/>.</summary>
    public bool moveBack;

    /// <summary>The way a pin slides out, or that it glides between two places.</summary>
    public enum MOVETYPE
    {
        RIGHT,
        LEFT,
        UP,
        DOWN,
        FREE,
    }

    /// <summary>Degrees by which a pin that lies askew leaves its compass direction, so as to slide along its own length.</summary>
    public float Slant { get; set; }

    /// <summary>The middle of the ring, in the pin's own space.</summary>
    public Vector2 Ring { get; init; }

    public Segment Gesture => new(Transform.ToWorld(Ring), Transform.ToWorld(Ring));

    Segment? IMoveTarget.Gesture => Gesture;

    public static Vector2 CompassOf(MOVETYPE type) => type switch
    {
        MOVETYPE.RIGHT => Vector2.UnitX,
        MOVETYPE.LEFT => -Vector2.UnitX,
        MOVETYPE.UP => Vector2.UnitY,
        MOVETYPE.DOWN => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public void SaveStartPos() => vStartPos = Transform.LocalPosition;

    /// <summary>Makes this place the end of the glide, and puts the pin back at its start.</summary>
    public void SaveEndPos()
    {
        vEndPos = Transform.LocalPosition;
        if (vStartPos == Vector2.Zero) vStartPos = vEndPos;
        Transform.LocalPosition = vStartPos;
    }

    /// <summary>Stops the pin and sends it home.</summary>
    internal void Rebound()
    {
        _rig2D.Velocity = Vector2.Zero;
        moveBack = true;
    }

    internal void OnLeftScreen()
    {
        if (GameManager.instance.gameState != GameManager.GAMESTATE.PLAYING || moveBack) return;
        MapLevelManager.Instance?.lstAllStick.Remove(this);
        if (beginMove) SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        if (_moveType != MOVETYPE.FREE) vStartPos = Transform.LocalPosition;
        loads = new PinLoads(this, SceneObject.Require<CapsuleCollider>());
    }

    protected override void OnPhysicsStep()
    {
        if (!beginMove)
        {
            loads?.LetGo();
            return;
        }

        if (moveBack || _moveType == MOVETYPE.FREE)
        {
            Glide(moveBack ? vStartPos : vEndPos);
            return;
        }

        var velocity = CompassOf(_moveType).Rotated(Slant) * moveSpeed * speedAdd;
        if (!TryMoveBy(velocity * Clock.DeltaTime)) return;
        _rig2D.Velocity = velocity;
    }

    /// <summary>
    /// Makes as much of a step as leaves what the pin pushes room, carrying that with it, and turns back from a load that leaves it
    /// less. Whether the pin may go on as it meant to.
    /// </summary>
    private bool TryMoveBy(Vector2 step)
    {
        var (room, length) = (loads!.Room(step), step.Length());
        if (length < 1e-5f)
        {
            loads.LetGo();
            return true;
        }

        var way = step / length;
        var isWhole = room >= length - Slack;
        var travel = isWhole ? length : Math.Max(room - RestingDepth, 0);
        loads.Carry(way, travel, Clock.DeltaTime);
        if (isWhole) return true;
        _rig2D.Velocity = Vector2.Zero;
        if (travel > 0) _rig2D.MoveTo(Transform.Position + way * travel);
        if (!loads.IsWaiting) Stall();
        return false;
    }

    /// <summary>
    /// Turns back from a load that cannot give way, as from another pin. One that is stopped both ways rests where it is, and the
    /// next pull sends it the way that it was first pulled.
    /// </summary>
    private void Stall()
    {
        var isStoppedBothWays = _moveType == MOVETYPE.FREE ? isTurnedBack : moveBack;
        if (isStoppedBothWays)
        {
            beginMove = isTurnedBack = false;
            moveBack = _moveType == MOVETYPE.FREE && !moveBack;
        }
        else
        {
            moveBack = !moveBack;
            isTurnedBack = true;
        }

        SoundManager.Play(sounds => sounds.acFoundOtherStick);
    }

    private void Glide(Vector2 goal)
    {
        var inWorld = isMove2Pos && _moveType == MOVETYPE.FREE;
        var here = inWorld ? Transform.Position : Transform.LocalPosition;
        if (Vector2.Distance(here, goal) <= (inWorld ? WorldTolerance : LocalTolerance))
        {
            loads!.LetGo();
            (beginMove, moveBack, isTurnedBack) = (false, !moveBack, false);
            return;
        }

        var next = Vector2.Lerp(here, goal, MathX.Clamp01(Clock.DeltaTime * moveSpeed));
        var point = inWorld || Transform.Parent is not { } parent ? next : parent.ToWorld(next);
        if (TryMoveBy(point - Transform.Position)) _rig2D.MoveTo(point);
    }
}
