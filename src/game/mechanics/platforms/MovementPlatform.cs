namespace Corvel.Game;

/// <summary>A platform that shuttles between two points and waits at each.</summary>
public sealed class MovementPlatform(Body rig) : LevelObject, IMapObject, IExplodeReceiver, IBombTrigger
{
    private const float Near = 0.1f;

    /// <summary>Units a second; 0 keeps it still.</summary>
    public float moveSpeed;
    public Vector2 vPosStart;
    public Vector2 vPosEnd;

    /// <summary>True once it has been to the end: it then heads for <see cref="vPosStart"/>.</summary>
    public bool isMoveToEndPos;
    public float waitTime = 2.5f;

    private Delay? turning;

    public void OnExplodedAt(BombItem bomb) { }

    public bool IsBombTriggering() => true;

    protected override void OnPhysicsStep()
    {
        if (moveSpeed == 0) return;
        var (here, goal) = (Transform.LocalPosition, isMoveToEndPos ? vPosStart : vPosEnd);
        if (Vector2.Distance(here, goal) <= Near && turning is not { IsPending: true })
        {
            turning = After(waitTime, () => isMoveToEndPos = !isMoveToEndPos);
        }
        if (here != goal) rig.MoveTo(Transform.Position + MathX.MoveTowards(here, goal, moveSpeed * Clock.DeltaTime) - here);
    }
}
