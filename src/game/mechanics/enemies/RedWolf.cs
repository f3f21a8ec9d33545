namespace Corvel.Game;

/// <summary>A wolf: it bites the hero or the princess, is hunted by other enemies, and forgets everything once it reaches meat.</summary>
public sealed class RedWolf : EnemyBase
{
    private const string eatAnimationName = "Eat";

    private static readonly LayerMask layerMaskMeat = LayerMask.Of(Layers.Meat);

    private bool _flagEat;

    public RedWolf() => moveSpeed = Tuning.Current.WolfSpeed;

    public override void PlayMove(bool looping) => PlayAnim(str_Run, looping);

    protected override void InitSoundAttack() => attackAudio = SoundManager.Instance?.wolfAttack;

    protected override void OnPhysicsStep()
    {
        if (_flagEat || !CanSense()) return;
        if (hitPlayer is null) Look(lmPlayer | layerMaskMeat);
        hitPlayer = this.Probe(center, Reach, lmPlayer, Layers.Barriers);
        if (hitPlayer is not null) OnPrepareAttack();
        else if (this.Probe(center, Reach, layerMaskMeat, Layers.Barriers) is not null) Eat();
    }

    /// <summary>With nothing but pins and crates in view, it stops dead.</summary>
    protected override void OnLostSight()
    {
        if (IsBlank(hit2D) && IsBlank(hit2D_1)) Stand();
        else base.OnLostSight();

        static bool IsBlank(Collider? seen) => seen is null || seen.IsTagged(Tags.Pin, Tags.Obstacle);
    }

    protected override void Fall(EDieReason reason)
    {
        pBlood.SetActive(true);
        skull.SetActive(true);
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
