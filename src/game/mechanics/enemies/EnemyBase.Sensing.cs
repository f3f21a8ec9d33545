namespace Corvel.Game;

public abstract partial class EnemyBase
{
    protected const float GroundProbeRadius = 0.05f;

    // Probe points, from its feet. The line is low enough to see a wolf, and to be stopped by what the hero would jump.
    protected static readonly Vector2 center = new(0, 0.35f);
    protected static readonly Vector2 left = new(-7.2f, 0.35f);
    protected static readonly Vector2 right = new(7.2f, 0.35f);
    private static readonly Vector2 leftAttack = new(-0.6f, 0.35f);
    private static readonly Vector2 rightAttack = new(0.6f, 0.35f);

    protected static readonly LayerMask lmPlayer = LayerMask.Of(Layers.Hero, Layers.Hostage);
    protected static readonly LayerMask SightBlockers = LayerMask.Of(Layers.Wall, Layers.Pin, Layers.Obstacle, Layers.Stone, Layers.Boulder, Layers.Chest);
    private static readonly LayerMask layerWolf = LayerMask.Of(Layers.Wolf);
    private static readonly LayerMask lmColl = lmPlayer | layerWolf;
    private static readonly LayerMask lmMapObject = Layers.Ground;

    /// <summary>What it is going for.</summary>
    public SceneObject? target;

    /// <summary>Who was within reach at the last step.</summary>
    protected Collider? hitPlayer;
    private Collider? hitWolf;

    /// <summary>The far end of its reach, on the side it faces.</summary>
    protected Vector2 Reach => saPlayer.ScaleX < 0 ? rightAttack : leftAttack;

    protected override void OnPhysicsStep()
    {
        if (DeathMark || IsDead || Game.IsDecided || !HitDownMapObject()) return;
        if (hitPlayer is null) Look(lmColl);
        hitPlayer = this.Probe(center, Reach, lmPlayer, Layers.Barriers);
        hitWolf = this.Probe(center, Reach, layerWolf, Layers.Barriers);
        if (hitPlayer is not null || hitWolf is not null) OnPrepareAttack();
    }

    // The circle is widened a little where the small one misses the slope or the gap between stones that its round feet rest on.
    protected bool HitDownMapObject() => Physics.OverlapCircle(Transform.Position, GroundProbeRadius, lmMapObject) is not null
        || (rig.Velocity.LengthSquared() < 0.01f && Physics.OverlapCircle(Transform.Position, 3 * GroundProbeRadius, lmMapObject) is not null);

    /// <summary>Goes for the prey on its right, or else for the one on its left; with neither in sight it stands.</summary>
    protected void Look(LayerMask prey)
    {
        if ((Alive(this.Probe(center, right, prey, SightBlockers)) ?? Alive(this.Probe(center, left, prey, SightBlockers))) is { } seen)
        {
            target = seen.SceneObject;
            if (!seen.IsTagged(Tags.Wolf) || hitWolf is null) OnMoveToTarget();
        }
        else if (saPlayer.Animation is str_Run or runHolyWater)
        {
            PlayIdle();
        }
    }

    protected virtual void OnMoveToTarget()
    {
        if (!target.Exists()) return;
        var side = this.SideOf(target.Transform);
        saPlayer.ScaleX = -side;
        if (enemyType == ENEMY_TYPE.RANGE)
        {
            Aim();
            return;
        }

        if (saPlayer.Animation == str_idle) SoundManager.Play(sounds => sounds.Growl);
        if (enemyType == ENEMY_TYPE.MELEE) Parts.Footing.Walk(new Vector2(side * moveSpeed, 0));
        PlayMove(true);
    }

    private static Collider? Alive(Collider? seen) =>
        seen.Owner<PlayerManager>() is { IsDead: true } || seen.Owner<HostageManager>() is { IsDead: true } ? null : seen;
}
