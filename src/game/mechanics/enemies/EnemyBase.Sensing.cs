namespace Corvel.Game;

// What it sees, and how it gives chase.
public abstract partial class EnemyBase
{
    private const float GroundProbeRadius = 0.05f;

    /// <summary>Slower than this, in units a second, it counts as standing.</summary>
    private const float Standstill = 0.1f;

    // Probe points, from its feet. The line is low enough to see a wolf, and to be stopped by what the hero would jump.
    protected static readonly Vector2 center = new(0, 0.35f);
    private static readonly Vector2 left = new(-7.2f, 0.35f);
    private static readonly Vector2 right = new(7.2f, 0.35f);
    private static readonly Vector2 leftAttack = new(-0.6f, 0.35f);
    private static readonly Vector2 rightAttack = new(0.6f, 0.35f);

    protected static readonly LayerMask lmPlayer = LayerMask.Of(Layers.Hero, Layers.Hostage);
    private static readonly LayerMask layerWolf = LayerMask.Of(Layers.Wolf);
    private static readonly LayerMask lmMapObject = Layers.Ground;

    /// <summary>What blocks its sight.</summary>
    private static readonly LayerMask lmColl = Layers.Barriers | LayerMask.Of(Layers.Obstacle, Layers.Stone, Layers.Boulder, Layers.Chest);

    /// <summary>What it is going for.</summary>
    public SceneObject? target;

    /// <summary>The first things that it saw to its left and to its right.</summary>
    protected Collider? hit2D, hit2D_1;

    /// <summary>Who was within reach at the last step.</summary>
    protected Collider? hitPlayer;
    private Collider? hitWolf;
    private Collider? hitDown;

    /// <summary>The far end of its reach, on the side it faces.</summary>
    protected Vector2 Reach => saPlayer.ScaleX < 0 ? rightAttack : leftAttack;

    private Vector2 ground => Transform.Position;

    private bool IsChasing => saPlayer.Animation is str_Run or runHolyWater;

    public virtual void DrawGizmos(Gizmos gizmos) => gizmos.Circle(ground, GroundProbeRadius, Color.White);

    protected override void OnPhysicsStep()
    {
        if (!CanSense()) return;
        if (hitPlayer is null) Look(lmPlayer | layerWolf);
        hitPlayer = this.Probe(center, Reach, lmPlayer, Layers.Barriers);
        hitWolf = this.Probe(center, Reach, layerWolf, Layers.Barriers);
        if (hitPlayer is not null || hitWolf is not null) OnPrepareAttack();
    }

    /// <summary>It senses only while it stands on something and the level is open. A chase ends with the level.</summary>
    protected bool CanSense()
    {
        if (Game.IsDecided && IsChasing && !IsDead) Stand();
        return !DeathMark && !IsDead && !Game.IsDecided && HitDownMapObject();
    }

    /// <summary>Goes for the prey on its right, or else for the one on its left.</summary>
    protected void Look(LayerMask prey)
    {
        (hit2D, hit2D_1) = (this.Probe(center, left, prey | lmColl), this.Probe(center, right, prey | lmColl));
        if ((Living(hit2D_1, prey) ?? Living(hit2D, prey)) is { } seen)
        {
            target = seen.SceneObject;
            if (!seen.IsTagged(Tags.Wolf) || hitWolf is null) OnMoveToTarget();
        }
        else if (IsChasing)
        {
            OnLostSight();
        }
    }

    /// <summary>It keeps its speed. Any floor but a polished pin soon takes that away; on a pin it runs on.</summary>
    protected virtual void OnLostSight()
    {
        if (!hitDown.IsTagged(Tags.Pin) || Math.Abs(rig.Velocity.X) < Standstill) PlayIdle();
    }

    protected void Stand()
    {
        rig.Velocity = rig.Velocity with { X = 0 };
        PlayIdle();
    }

    protected virtual void OnMoveToTarget()
    {
        if (!target.Exists()) return;
        var side = this.SideOf(target.Transform);
        saPlayer.ScaleX = -side;
        target.Get<HostageManager>()?.Frighten(this);
        if (enemyType == ENEMY_TYPE.RANGE)
        {
            Aim();
            return;
        }

        if (saPlayer.Animation == str_idle) SoundManager.Play(sounds => sounds.Growl);
        if (enemyType == ENEMY_TYPE.MELEE) footing.Walk(new Vector2(side * moveSpeed, 0));
        PlayMove(true);
    }

    private static Collider? Living(Collider? seen, LayerMask prey)
    {
        if (seen is null || !prey.Contains(seen.SceneObject.Layer)) return null;
        return seen.Owner<PlayerManager>() is { IsDead: true } || seen.Owner<HostageManager>() is { IsDead: true } ? null : seen;
    }

    // The circle is widened a little where the small one misses the slope or the gap between stones that its round feet rest on.
    private bool HitDownMapObject()
    {
        hitDown = Physics.OverlapCircle(ground, GroundProbeRadius, lmMapObject);
        if (rig.Velocity.Length() < Standstill) hitDown ??= Physics.OverlapCircle(ground, 3 * GroundProbeRadius, lmMapObject);
        return hitDown is not null;
    }
}
