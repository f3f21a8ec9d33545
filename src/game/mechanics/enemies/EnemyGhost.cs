namespace Corvel.Game;

/// <summary>A ghost. It hovers in place, sees nothing, and kills whoever strays into its <see cref="GhostAttack"/>.</summary>
public sealed class EnemyGhost : EnemyBase
{
    public GhostAttack? ghostAttack;

    public override void OnDie_(EDieReason reason)
    {
        ghostAttack?.CancleAfterAttack();
        base.OnDie_(reason);
        ghostAttack?.SceneObject.SetActive(false);
    }

    public override void DrawGizmos(Gizmos gizmos) { }

    protected override void OnStart() => Enlist();

    protected override void OnPhysicsStep() { }

    protected override void Fall(EDieReason reason)
    {
        rig.GravityScale = 1;
        gGround.Layer = Layers.DeadBody;
        pBlood.SetActive(true);
        SoundManager.Play(sounds => sounds.acEnemyDie);
    }
}
