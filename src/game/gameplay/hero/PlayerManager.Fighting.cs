namespace Corvel.Game;

// The sword, holy water and the blows that they let him strike.
public sealed partial class PlayerManager
{
    private const float SwordRecovery = 0.97f;
    private const float TransformationTime = 0.67f;

    private readonly Queue<EnemyBase> challengers = new();
    private EnemyBase? _enemyBase;
    private int swingsBegun;

    /// <summary>The skin that holy water gives him.</summary>
    public string TransformSuperMan() => "Songoku";

    public void OnTakeSword(Transform _tr)
    {
        IsTakeSword = true;
        _tr.SceneObject.SetActive(false);
        saPlayer.SetSkin(Game.isTest ? "Base/kiem" : ChosenHero.nameSkinSword);
        SoundManager.Play(sounds => sounds.acTakeSword);
        StopWalking();
        OnIdleState();
    }

    public void OnTakeHolyWater(Transform holyWater)
    {
        IsTakeHolyWater = true;
        holyWater.SceneObject.SetActive(false);
        effectSuperMode.SetActive(true);
        saPlayer.SetSkin(TransformSuperMan());
        SoundManager.Play(sounds => sounds.acTakeSword);
        pState = P_STATE.PLAYING;
        StopWalking();
        footing.Halt();
        Act(superManApearAnimationName, false);
        AfterAnimation(superManApearAnimationName, TransformationTime, () => PlayIdleAnimation(true));
    }

    /// <summary>An enemy has come within reach: he turns and strikes it.</summary>
    public void OnAttackEnemy(EnemyBase? _enBase)
    {
        if (IsDead) return;
        _enemyBase = _enBase;
        if (_enBase.Exists())
        {
            Face(this.SideOf(_enBase.Transform));
            challengers.Enqueue(_enBase);
        }

        MapLevelManager.Instance.trTarget = null;
        StopWalking();
        _rig2D.Velocity = default;
        if (saPlayer.Animation != attackAnimationName) Swing();
    }

    private void Swing()
    {
        PlayAttackAnimation();
        SoundManager.Play(sounds => sounds.SwordSwing);
        After(SwordRecovery, IeWaitToIdleAfterAttack);
    }

    private void IeWaitToIdleAfterAttack()
    {
        if (!IsInPlay || IsCelebrating) return;
        OnIdleState();

        // An enemy that arrived in mid-swing stands waiting for its own blow, and would otherwise wait for ever.
        while (challengers.TryDequeue(out var next))
        {
            if (next.IsDead) continue;
            OnAttackEnemy(next);
            return;
        }
    }

    /// <summary>With holy water in him, he stops and strikes what is in reach.</summary>
    public void OnPrepareAttack()
    {
        if (Game.IsDecided) return;
        _rig2D.Velocity = default;
        if (_hitEnemy is null) PlayIdleAnimation(true);
        else if (!IsDead) PlayAttackAnimation();
    }

    private void LandBlow()
    {
        SoundManager.Play(sounds => sounds.acMeleeAttack);
        if (_enemyBase is not { IsDead: false } && Target.Exists())
        {
            if (Target.GetInParents<BaseCannon>() is { } cannon) cannon.Smash();
            else _enemyBase = Target.GetInParents<EnemyBase>();
        }

        _enemyBase?.OnDie_(EDieReason.Normal);
    }
}
