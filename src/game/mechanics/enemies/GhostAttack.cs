/*
 * Starts two delays when it catches a victim: a short one that kills and a longer one that returns
 * the ghost to idle. Only the second is kept, so cancelling it, on a new catch or at the ghost's
 * death, leaves a pending kill alone. A hero or hostage under holy water strikes the ghost
 * instead.
 */
namespace Corvel.Game;

/// <summary>The ghost's reach. Whoever enters is dead a moment later, even if they leave; holy water turns the tables.</summary>
public sealed class GhostAttack(EnemyBase enemyBase, Figure skeleton) : Component
{
    private const float KillDelay = 0.2f;

    private Delay? _disposable;

    public void CancleAfterAttack() => _disposable?.Cancel();

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.HeroBody) && other.Owner<PlayerManager>() is { pState: PlayerManager.P_STATE.PLAYING } hero)
        {
            if (hero.IsTakeHolyWater) hero.OnAttackEnemy(enemyBase);
            else Haunt(() => hero.OnDeath(EDieReason.Normal));
        }
        else if (other.Get<HostageManager>() is { IsInPlay: true } hostage)
        {
            if (hostage.IsTakeHolyWater) hostage.OnAttackEnemy(enemyBase);
            else Haunt(() => hostage.OnDie_(true));
        }
        else if (other.IsTagged(Tags.Enemy, Tags.Wolf) && other.Owner<EnemyBase>() is { IsInPlay: true, IsTakeHolyWater: false } enemy)
        {
            Haunt(() => enemy.OnDie_(EDieReason.Normal));
        }
    }

    private void Haunt(Action kill)
    {
        skeleton.Play("Attack", loop: false);
        enemyBase.PlaySoundAttack();
        SoundManager.Play(sounds => sounds.GhostWail);
        // If a second victim enters 0.6 after the first, the earlier delay would end this attack
        // at 1; with that one cancelled, idle comes at 1.6.
        CancleAfterAttack();
        _disposable = After(1, enemyBase.PlayIdle);
        After(KillDelay, kill);
    }
}
