namespace Corvel.Game;

// When he sets off, and how he walks, stops at a pin and hops over what is low.
public sealed partial class PlayerManager
{
    private const float StartDelay = 0.25f;
    private const float JumpSpeed = 4;

    // Probe points, from his feet.
    private static readonly Vector2 body = new(0, 0.65f);
    private static readonly Vector2 rightCheckStick = new(0.36f, 0.65f);
    private static readonly Vector2 leftCheckStick = new(-0.36f, 0.65f);
    private static readonly Vector2 ground = new(0, 0.03f);
    private static readonly Vector2 underGround = new(0, -0.12f);
    private static readonly Vector2 rightJump = new(0.45f, 0.2f);
    private static readonly Vector2 leftJump = new(-0.45f, 0.2f);

    private static readonly LayerMask lmColl = Layers.Barriers;
    private static readonly LayerMask lmMapObject = Layers.Ground;

    public float moveSpeed = Tuning.Current.HeroSpeed;
    public bool beginMove;

    private bool isMoveLeft;
    private bool isMoveRight;
    private bool isJump;
    private Collider? _hitStick;
    private Collider? _hitDown;
    private Collider? _hitObstacle;

    private bool IsGrounded => _hitDown is not null;

    private bool FacesRight => saPlayer.ScaleX > 0;

    /// <summary>Turns him to the right (+1) or left (-1). If he is walking, he walks on that way.</summary>
    public void Turn(float side)
    {
        Face(side);
        if (beginMove) SetCourse();
    }

    protected override void OnPhysicsStep()
    {
        if (IsDead || Game.IsDecided || IsCelebrating || !(Game.playerMove || IsTakeHolyWater)) return;
        CheckStickBarrier();
        CheckVatCan();
        HitDownMapObject();
        if (IsGrounded)
        {
            isJump = false;
            if (!beginMove && IsTakeHolyWater) SenseTargets();
            else if (!beginMove && !IsTakeSword && Game.mapLevel?.lstAllStick.Count == 0) PrepareRotate();
        }

        if (_hitObstacle.IsTagged(Tags.Obstacle) || (_hitObstacle.IsTagged(Tags.Stone) && _hitObstacle.Name != ObjectNames.FallingStone))
        {
            HeroJump();
        }

        if (beginMove && isMoveLeft) MoveLeft();
        else if (beginMove && isMoveRight) MoveRight();
    }

    private void CheckStickBarrier() => _hitStick = this.Probe(body, FacesRight ? rightCheckStick : leftCheckStick, lmColl);

    /// <summary>Looks for something low in his way.</summary>
    private void CheckVatCan()
    {
        _hitObstacle = beginMove ? this.Probe(ground, FacesRight ? rightJump : leftJump, lmMapObject) : null;

        // A crust seldom fills its pit to the brim. At a low rim the stone under his feet is what he hops off.
        var isAtRim = _hitObstacle?.SceneObject.Layer == Layers.Wall && _hitStick is null;
        if (isAtRim && _hitDown?.SceneObject.Layer == Layers.Stone) _hitObstacle = _hitDown;
    }

    // A line alone would slip between two stones, or miss the slope that his round feet rest on.
    private void HitDownMapObject() => _hitDown = this.Probe(ground, underGround, lmMapObject)
        ?? (_rig2D.Velocity.Y < 1 ? Physics.OverlapCircle(Transform.Position + new Vector2(0, 0.17f), 0.23f, lmMapObject) : null);

    private void PrepareRotate() => After(StartDelay, delayMove);

    private void delayMove()
    {
        if (beginMove || IsCelebrating || IsTakeSword || IsTakeHolyWater || !IsInPlay || !IsGrounded) return;
        beginMove = true;
        SetCourse();
    }

    private void SetCourse() => (isMoveLeft, isMoveRight) = (!FacesRight, FacesRight);

    private void StopWalking() => beginMove = isMoveLeft = isMoveRight = false;

    private void MoveLeft() => Step(-moveSpeed);

    private void MoveRight() => Step(moveSpeed);

    private void Step(float speed)
    {
        var blocked = _hitStick is not null && !IsTakeSword;
        footing.Walk(_rig2D.Velocity with { X = blocked ? 0 : speed });
        if (blocked) PlayIdleAnimation(true);
        else PlayMoveAnimation(true);
    }

    private void HeroJump()
    {
        if (!IsInPlay || isJump) return;
        if (_rig2D.Velocity.Y < JumpSpeed / 2) SoundManager.Play(sounds => sounds.Jump);
        _rig2D.Velocity = new Vector2(saPlayer.ScaleX, JumpSpeed);
        isJump = true;
    }

    private void TurnAt(Transform zone)
    {
        if (IsDead || IsCelebrating) return;
        Face(zone.LocalScale.X > 0 ? 1 : -1);
        SetCourse();
        beginMove |= IsTakeSword || IsTakeHolyWater;
    }
}
