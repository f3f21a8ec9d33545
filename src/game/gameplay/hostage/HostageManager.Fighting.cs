/*
 * Taking holy water sets IsTakeHolyWater, which selects the animations here and also makes OnDie_
 * and the hazard checks in OnOverlapBegin do nothing. OnAttackEnemy only queues an enemy and
 * starts an animation; the deaths come later, when saPlayer fires the "attack" event and LandBlow
 * runs. Both entry points end with IdleAfter, so they share one pending return to idle.
 */
namespace Corvel.Game;

// Holy water makes her invulnerable, and she strikes down whatever comes at her.
public sealed partial class HostageManager
{
    private const string eventAttack = "attack";

    /// <summary>Those who stand waiting for her blow.</summary>
    private readonly List<EnemyBase> challengers = [];
    private Delay? _disposableIdle;

    public void OnTakeHolyWater(Transform holyWater)
    {
        IsTakeHolyWater = true;
        holyWater.SceneObject.SetActive(false);
        saPlayer.SetSkin("Wonder");
        SoundManager.Play(sounds => sounds.acTakeSword);
        _charStage = CHAR_STATE.PLAYING;
        PlayAnim(str_ApearWonderWoman, false);
        IdleAfter(0.67f);
    }

    public void OnAttackEnemy(EnemyBase? enemy)
    {
        if (IsDead) return;
        if (enemy.Exists())
        {
            saPlayer.ScaleX = this.SideOf(enemy.Transform);
            challengers.Add(enemy);
        }

        PlayAttackAnimation();
        IdleAfter(0.75f);
    }

    private void PlayIdleAnimation(bool isLoop) => PlayAnim(IsTakeHolyWater ? str_IdleWonderWoman : str_idle, isLoop);

    private void PlayAttackAnimation() => PlayAnim(IsTakeHolyWater ? str_AttackWonderWoman : str_idle, !IsTakeHolyWater);

    private void IdleAfter(float seconds)
    {
        // Only the newest timer may run: an attack 0.5 s after the water moves the return to idle
        // from 0.67 s to 1.25 s.
        _disposableIdle?.Cancel();
        _disposableIdle = After(seconds, () =>
        {
            // Tested when the delay ends, since a win or death during the wait must keep its own
            // animation.
            if (!_win && !IsDead) PlayIdleAnimation(true);
        });
    }

    private void LandBlow(string eventName)
    {
        if (eventName != eventAttack) return;
        SoundManager.Play(sounds => sounds.acMeleeAttack);
        foreach (var enemy in challengers) enemy.OnDie_(EDieReason.Normal);
        challengers.Clear();
    }
}
