namespace Corvel.Game;

// What kills it, and what its death sets off.
public abstract partial class EnemyBase
{
    public virtual void OnExplodedAt(BombItem bomb)
    {
        if (!IsTakeHolyWater) OnDie_(EDieReason.Normal);
    }

    /// <summary>It dies, whatever protects it. The last death wins a level whose quest is to kill.</summary>
    public virtual void OnDie_(EDieReason reason)
    {
        if (IsDead) return;
        _charStage = CHAR_STATE.DIE;
        if (reason != EDieReason.Sad)
        {
            PlayAnim(reason switch { EDieReason.Ice => dieIceAnimation, EDieReason.Fire => dieFireAnimation, _ => dieAnimation }, false);
        }

        footing.Halt();
        body.SetActive(false);
        head.SetActive(false);
        aura.SetActive(false);
        Blessing.End(saPlayer);
        view.SortingOrder = DrawOrder.Fallen;
        Fall(reason);
        Game.enemyKill++;
        MapLevelManager.Instance?.lstAllEnemies.Remove(this);
        MapLevelManager.Instance?.WinIfCleared();
    }

    /// <summary>What its death leaves behind.</summary>
    protected virtual void Fall(EDieReason reason)
    {
        gGround.Layer = Layers.DeadBody;
        pBlood.SetActive(reason != EDieReason.Ice);
        skull.SetActive(reason != EDieReason.Ice);
        SoundManager.Play(sounds => sounds.acEnemyDie);
    }

    /// <summary>The tag of the one fluid that it is at home in, if any.</summary>
    protected virtual string? Element => null;

    protected override void OnOverlapBegin(Collider other)
    {
        if (IsDead || IsTakeHolyWater || other.SceneObject.Tag == Element || other.Get<Trap4>() is not null) return;
        if (!other.IsTagged(Tags.Lava, Tags.Ice, Tags.Trap, Tags.Gas, Tags.Arrow)) return;
        var burns = other.IsTagged(Tags.Lava);
        Game.SoftButton();
        OnDie_(burns ? EDieReason.Fire : other.IsTagged(Tags.Ice) ? EDieReason.Ice : EDieReason.Normal);
        if (other.IsTagged(Tags.Arrow)) Missile.Swallow(other.SceneObject);
        if (!burns || Element is not null) return;
        SoundManager.Play(sounds => sounds.acLavaOnWater);
        ObjectPoolerManager.ShowDestroyEffect(Transform.Position);
    }
}
