namespace Corvel.Game;

/// <summary>What water, lava and ice water have in common.</summary>
public abstract class Liquid : Unit
{
    private const float PourSoundDelay = 0.2f;

    /// <summary>The speed, in units per second, that a particle must lose at a blow for its landing to be heard.</summary>
    private const float LandingSpeed = 4;
    private const float LandingEffectChance = 0.2f;

    private float speedBeforeStep;

    /// <summary>What flies up where it lands.</summary>
    protected virtual string SplashEffect => "splash";

    /// <summary>Big stones, bombs and mines carry the stone tag too, but harden nothing.</summary>
    protected static bool IsStone(Collider other) =>
        other.IsTagged(Tags.Stone) && other.Name is not (ObjectNames.BigStone or ObjectNames.Bomb) && other.Owner<MineItem>() is null;

    protected static bool IsIceStone(Collider other) => other.Owner<Unit>()?.StoneState == EStoneState.IceStone;

    /// <summary>Burns or freezes the hero, unless holy water protects him.</summary>
    protected static void Harm(bool effect, EDieReason reason)
    {
        if (PlayerManager.instance is not { IsTakeHolyWater: false } hero) return;
        if (!GameManager.instance.FlagCharacterDie) SoundManager.Play(sounds => sounds.acLavaOnWater);
        GameManager.instance.FeelHeroDie();
        if (hero.CanDie) hero.OnPlayerDie(effect, reason);
    }

    /// <summary>The level's flag that this liquid has been heard to pour, which it is only once.</summary>
    protected virtual ref bool WasHeardPouring(GameManager game) => ref game.FlagSoundLavaStickbarrie;

    protected override void OnPhysicsStep() => speedBeforeStep = rid.Velocity.Length();

    protected override void OnContactBegin(Collider other)
    {
        if (speedBeforeStep - rid.Velocity.Length() < LandingSpeed || !Layers.Barriers.Contains(other.SceneObject.Layer)) return;
        SoundManager.Play(activeChangeStone ? sounds => sounds.StoneCrumble : sounds => sounds.Splash);
        if (Rng.Cosmetic.Next() < LandingEffectChance) ParticleEffect.Burst(activeChangeStone ? "dust" : SplashEffect, Transform.Position);
    }

    protected override void OnContactEnd(Collider other)
    {
        if (!IsMovingPin(other) || SoundManager.Instance is null || WasHeardPouring(GameManager.instance)) return;
        WasHeardPouring(GameManager.instance) = true;
        After(PourSoundDelay, () => SoundManager.Play(sounds => sounds.acLavaApear));
    }
}
