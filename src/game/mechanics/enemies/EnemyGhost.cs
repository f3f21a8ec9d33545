namespace Corvel.Game;

/// <summary>A ghost. It hovers in place, sees nothing, and kills whoever strays into its <see cref="GhostAttack"/>.</summary>
public sealed class EnemyGhost : EnemyBase
{
    public GhostAttack? ghostAttack;

    protected override AudioClip InitSoundAttack(SoundManager sounds) => sounds.GhostWail;

    protected override void OnPhysicsStep() { }

    protected override void Fall(EDieReason reason)
    {
        ghostAttack?.CancleAfterAttack();
        ghostAttack?.SceneObject.SetActive(false);
        rig.GravityScale = 1;
        Parts.Footing.Feet.SceneObject.Layer = Layers.DeadBody;
        Parts.Blood.SetActive(true);
        SoundManager.Play(sounds => sounds.acEnemyDie);
    }
}
