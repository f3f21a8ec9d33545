/*
 * Takes a turret from search to shot to wreck. Each frame runs the cooldown down and, once it is
 * zero, asks the search zone for the nearest solid; a victim in play and unprotected starts the
 * attack animation. The fireball leaves only when the handler reports that animation's bullet
 * event, and the shot starts the cooldown again. Death animations must be played before DoBreak,
 * since Play does nothing once IsDisable is set.
 */
namespace Corvel.Game;

/// <summary>
/// A turret: it spits a fireball whenever the nearest thing before it is someone it can hurt. It faces left at a scale of +1.
/// </summary>
public abstract class BaseCannon : LevelObject
{
    public required SearchZone searchZone;
    public required Collider mainCollider;
    public required Transform shootLocate;
    public required Body rig;
    public required CannonAttackHandler handler;
    public Template cannonPrefab = CannonBall.Template;
    public float shootSpeed = Tuning.Current.FireballSpeed;
    public float cooldownTime = 0.75f;

    /// <summary>Whether a quest to kill must kill it too.</summary>
    public bool isEnemy = true;

    /// <summary>Its animations, which a turret of another material has its own of.</summary>
    public string idleName = "Idle", attackName = "Attack", deathName = "Die", deathIceName = "Freeze";

    private bool _isDeath;

    public bool IsDisable { get; private set; }

    public float ShootCooldown { get; private set; }

    public bool IsTakeHolyWater { get; private set; }

    protected Figure Figure => handler.SkeletonAnimation;

    /// <summary>Breaks it, with its death animation.</summary>
    public void Smash()
    {
        PlayDeathAnimation();
        DoBreak();
    }

    public void PlayDeathAnimation() => Play(deathName, loop: false);

    public void PlayDeathIceAnimation() => Play(deathIceName, loop: false);

    public void DoBreak()
    {
        IsDisable = true;
        SoundManager.Play(sounds => sounds.dragonDeath);
        // A second call stops here, so a kill is counted once however many things break the
        // turret.
        if (_isDeath) return;
        _isDeath = true;
        mainCollider.SceneObject.SetActive(false);
        Blessing.End(Figure);

        // Whatever fire its mouth shows goes out with it.
        shootLocate.SceneObject.SetActive(false);
        handler.Require<RigView>().SortingOrder = DrawOrder.Fallen;
        GameManager.instance.SoftButton();
        if (!isEnemy) return;
        GameManager.instance.enemyKill++;
        rig.Velocity = default;
        MapLevelManager.Instance?.allCannonEnemies.Remove(this);
        MapLevelManager.Instance?.WinIfCleared();
    }

    public virtual void OnTakeHolyWater(Transform bottle)
    {
        IsTakeHolyWater = true;
        bottle.SceneObject.SetActive(false);
        SoundManager.Play(sounds => sounds.acTakeSword);
    }

    protected virtual void PlayIdleAnimation() => Play(idleName, loop: true);

    protected virtual void PlayAttackAnimation() => Play(attackName, loop: false);

    protected void Play(string animation, bool loop)
    {
        if (!IsDisable) Figure.Ensure(animation, loop);
    }

    protected override void OnStart()
    {
        handler.onBulletAction = TryShoot;
        handler.endAttackAction = PlayIdleAnimation;
    }

    protected override void OnFrame()
    {
        if (IsDisable) return;
        // Stops at exactly zero, which the equality test below relies on: 0.01 left less a frame
        // of 0.016 gives 0.
        ShootCooldown = Math.Max(0, ShootCooldown - Clock.DeltaTime);
        if (ShootCooldown == 0) SearchShoot();
    }

    protected override void OnContactBegin(Collider other)
    {
        // Without ice water the owner is null, which fails the pattern too, so only ice water
        // whose activeChangeStone is false gets past.
        if (IsDisable || IsTakeHolyWater || other.Owner<IceWaterController>() is not { activeChangeStone: false }) return;
        PlayDeathIceAnimation();
        DoBreak();
    }

    /// <summary>
    /// The sign of the axis does not matter, as Nearest compares absolute distances, so this serves
    /// a turret facing either way.
    /// </summary>
    private void SearchShoot() => Search(searchZone.Nearest(Vector2.UnitX));

    private void Search(Collider? nearest)
    {
        if (Victim.Of(nearest) is { IsInPlay: true, IsProtected: false }) PlayAttackAnimation();
    }

    private void TryShoot()
    {
        // The event comes some time after the search, and the turret may have broken meanwhile.
        if (ShootCooldown > 0 || IsDisable) return;
        ShootCooldown = cooldownTime;
        SoundManager.Play(sounds => sounds.dragonAttack);
        var fireball = cannonPrefab.Instantiate(shootLocate.Position, parent: SceneObject.Parent);
        // A scale of 1 gives (-1, 0), left, and -1 gives (1, 0), right, before the turret's own
        // rotation is applied.
        var forwards = (-Vector2.UnitX * Transform.LocalScale).Rotated(Transform.Rotation);
        fireball.Require<CannonBall>().rigidbody2D.Velocity = forwards * shootSpeed;
        // A fireball bursts on nearly whatever it overlaps, so it must not meet the body that spat
        // it.
        foreach (var own in SceneObject.GetAllInChildren<Collider>()) Physics.Ignore(own, fireball.Require<Collider>());
    }
}
