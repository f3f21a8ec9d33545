/*
 * Decides what an enemy does once its probes find someone within reach, and carries out the blow
 * or the shot. OnPhysicsStep calls OnPrepareAttack, which stores the targets and starts an
 * animation; Strike or Shoot then does the harm when the animation's event arrives. A victim with
 * a sword or holy water can turn the attack round.
 */
namespace Corvel.Game;

// How it strikes or shoots at whoever is within reach.
public abstract partial class EnemyBase
{
    /// <summary>
    /// Set here and not in content/mechanics.yaml, so changing that file leaves archers' arrows as
    /// they are.
    /// </summary>
    private const float ArrowSpeed = 6;
    private static readonly Vector2 BowHeight = new(0, 0.2f);

    private PlayerManager? playerTarget;
    private HostageManager? hostageTarget;

    /// <summary>Someone is within reach. An armed one strikes first.</summary>
    protected virtual void OnPrepareAttack()
    {
        if (Game.IsDecided) return;
        rig.Velocity = default;
        if (enemyType == ENEMY_TYPE.RANGE)
        {
            Aim();
        }
        else if (hitPlayer is not null)
        {
            (playerTarget, hostageTarget) = (hitPlayer.Owner<PlayerManager>(), hitPlayer.Owner<HostageManager>());
            // Holy water is tested before the sword: a hero with both is left alone, and the enemy
            // is not marked for death.
            if (playerTarget is { IsTakeHolyWater: true }) PlayIdle();
            else if (playerTarget is { IsTakeSword: true }) AwaitBlow(playerTarget.OnAttackEnemy);
            else if (hostageTarget is { IsTakeHolyWater: true }) AwaitBlow(hostageTarget.OnAttackEnemy);
            else PlayAttack(false);
        }
        else if (hitWolf.Owner<RedWolf>() is { IsTakeHolyWater: false })
        {
            PlayAttack(false);
        }
    }

    /// <summary>The blow lands, on the animation's event.</summary>
    protected void Strike()
    {
        PlaySoundAttack();
        if (playerTarget is { IsDead: false })
        {
            Game.FeelHeroDie();
            playerTarget.OnPlayerDie(true, EDieReason.Normal);
        }
        else if (hostageTarget is { IsDead: false })
        {
            Game.FeelHostageDie();
            hostageTarget.OnDie_(true);
        }

        // Tested apart from the people above, so one blow can hit a person and a wolf together.
        if (hitWolf.Owner<RedWolf>() is { IsTakeHolyWater: false } wolf) wolf.OnDie_(EDieReason.Normal);
    }

    private void AwaitBlow(Action<EnemyBase> strikeMe)
    {
        // Marked before the callback, because CanSense refuses a marked enemy and so it cannot
        // attack again while it waits for the blow.
        DeathMark = true;
        strikeMe(this);
        PlayIdle();
    }

    private void Aim()
    {
        // Only the call that first finds a blessed hostage goes idle; the field then keeps the
        // hostage, and later calls attack.
        var hadNoTarget = hostageTarget is null;
        hostageTarget ??= hitPlayer.Owner<HostageManager>();
        if (hadNoTarget && hostageTarget is { IsTakeHolyWater: true }) PlayIdle();
        else PlayAttack(false);
    }

    private void Shoot(string animationEvent)
    {
        // An event that comes after the attack animation was replaced looses nothing.
        if (saPlayer.Animation != str_Att || ObjectPoolerManager.Instance?.arrowPooler is not { } quiver) return;
        rig.Velocity = default;

        // The bow reaches past a pin that the archer leans on, but the arrow must not start beyond it.
        var bow = Transform.Position + Reach + BowHeight;
        // Runs level from the archer's middle to the bow: facing right, from (0, 0.55) to (0.6,
        // 0.55) above its feet.
        var barrier = Physics.LineCast(Transform.Position + center + BowHeight, bow, Layers.Barriers);
        // ScaleX is -1 when it faces right, so the speed becomes +6 and the arrow flies right.
        EnemyArrow.Loose(quiver.GetPooledObject(), barrier.Collider is null ? bow : barrier.Point, -saPlayer.ScaleX * ArrowSpeed);
        PlaySoundAttack();
        SoundManager.Play(sounds => sounds.ArrowShot);
        After(0.5f, PlayIdle);
    }
}
