namespace Corvel.Game;

/// <summary>A wolf: it bites the hero or the princess, is hunted by other enemies, and forgets everything once it reaches meat.</summary>
public sealed class RedWolf : EnemyBase
{
    private const string eatAnimationName = "Eat";

    private static readonly LayerMask layerMaskMeat = LayerMask.Of(Layers.Meat);

    private bool _flagEat;

    public RedWolf() => moveSpeed = Tuning.Current.WolfSpeed;

    protected override AudioClip InitSoundAttack(SoundManager sounds) => sounds.wolfAttack;

    protected override void OnPhysicsStep()
    {
        if (_flagEat || DeathMark || IsDead || Game.IsDecided || !HitDownMapObject()) return;
        if (hitPlayer is null) Look(lmPlayer | layerMaskMeat);
        hitPlayer = this.Probe(center, Reach, lmPlayer, Layers.Barriers);
        if (hitPlayer is not null) OnPrepareAttack();
        else if (this.Probe(center, Reach, layerMaskMeat, Layers.Barriers) is not null) Eat();
    }

    protected override void Fall(EDieReason reason)
    {
        Parts.Blood.SetActive(true);
        Parts.Skull.SetActive(true);
        SoundManager.Play(sounds => sounds.wolfDie);
    }

    private void Eat()
    {
        _flagEat = true;
        rig.Velocity = default;
        PlayAnim(eatAnimationName, true);
        SoundManager.Play(sounds => sounds.Munch);
    }
}

/// <summary>Marks a piece of meat.</summary>
public sealed class WolfMeat : Component;
