namespace Corvel.Game;

/// <summary>The dragon turret. Stones, chests, blasts and ice water break it; holy water hardens it.</summary>
public sealed class Cannon : BaseCannon, IExplodeReceiver, IDieByFallingStone
{
    /// <summary>How it looks once it has drunk holy water. A statue has looks of its own, which leave it stone.</summary>
    public string eatHolyWater = "AppearSuper", idleHolyWater = "IdleSuper", attackHolyWater = "AttackSuper";

    public void OnExplodedAt(BombItem bomb)
    {
        if (!IsDisable && !IsTakeHolyWater) Smash();
    }

    public override void OnTakeHolyWater(Transform bottle)
    {
        base.OnTakeHolyWater(bottle);
        PlayApear();
        Blessing.Show(Figure);
        After(Figure.Rig!.Duration(eatHolyWater), PlayIdleAnimation);
    }

    protected override void PlayIdleAnimation() => Play(IsTakeHolyWater ? idleHolyWater : idleName, loop: true);

    protected override void PlayAttackAnimation() => Play(IsTakeHolyWater ? attackHolyWater : attackName, loop: false);

    protected override void OnStart()
    {
        base.OnStart();
        if (isEnemy && MapLevelManager.Instance?.allCannonEnemies is { } standing && !standing.Contains(this)) standing.Add(this);
    }

    private void PlayApear() => Play(eatHolyWater, loop: false);
}
