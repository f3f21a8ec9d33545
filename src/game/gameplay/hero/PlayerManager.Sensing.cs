/*
 * Finds him a target on each grounded physics step in which he has holy water and is not already
 * walking by himself. A long look to both sides picks something to run at, then a short probe
 * ahead decides whether he strikes it or, for a hostage or chest, keeps running into it.
 */
namespace Corvel.Game;

// With holy water in him the hero no longer waits for the pins: he runs at whatever he sees.
public sealed partial class PlayerManager
{
    private static readonly Vector2 center = new(0, 0.42f);
    private static readonly Vector2 left = new(-7.2f, 0.42f);
    private static readonly Vector2 right = new(7.2f, 0.42f);
    private static readonly Vector2 leftAttack = new(-0.55f, 0.42f);
    private static readonly Vector2 rightAttack = new(0.55f, 0.42f);

    private static readonly LayerMask lmWhenSuperMode =
        LayerMask.Of(Layers.Enemy, Layers.Wolf, Layers.Hostage, Layers.Chest, Layers.Turret);
    /// <summary>
    /// A low block hides a target from the long look, while the short probe is given the barriers
    /// alone.
    /// </summary>
    private static readonly LayerMask SightBlockers = Layers.Barriers | LayerMask.Of(Layers.Obstacle);

    /// <summary>
    /// Kept from one step to the next: while something was in reach on the last step, the long look
    /// is skipped.
    /// </summary>
    private Collider? _hitEnemy;

    /// <summary>What he runs at or strikes.</summary>
    public SceneObject? Target { get; private set; }

    private void SenseTargets()
    {
        if (saPlayer.Animation == superManApearAnimationName) return;
        if (_hitEnemy is null)
        {
            // Left is tried first and wins if both sides have a target, even when the right one is
            // nearer.
            var seen = this.Probe(center, left, lmWhenSuperMode, SightBlockers)
                ?? this.Probe(center, right, lmWhenSuperMode, SightBlockers);
            if (seen is not null) RunAt(seen);
            else if (saPlayer.Animation is moveSuperManAnimationName or moveWithStickAnimationName) PlayIdleAnimation(true);
        }

        // Comes after the long look because RunAt may have just turned him, and the reach must
        // point the new way.
        _hitEnemy = this.Probe(center, FacesRight ? rightAttack : leftAttack, lmWhenSuperMode, Layers.Barriers);
        if (_hitEnemy.IsTagged(Tags.Hostage, Tags.Chest))
        {
            RunAt(_hitEnemy);
        }
        else if (_hitEnemy is not null)
        {
            // A fallen enemy's body is switched off; the one who stood in the same spot is next.
            if (Target is not { IsActive: true }) Target = _hitEnemy.SceneObject;
            OnPrepareAttack();
        }
    }

    private void RunAt(Collider target)
    {
        Target = target.SceneObject;
        OnMoveToTarget();
    }

    private void OnMoveToTarget()
    {
        if (Game.gameState != GameManager.GAMESTATE.PLAYING || IsDead || !Target.Exists()) return;
        Face(this.SideOf(Target.Transform));
        if (IsOpening || saPlayer.Animation == lootAnimationName) return;
        // The scale carries the direction: facing left at -1, he gets a velocity of -moveSpeed.
        footing.Walk(new Vector2(saPlayer.ScaleX * moveSpeed, 0));
        PlayMoveAnimation(true);
    }
}
