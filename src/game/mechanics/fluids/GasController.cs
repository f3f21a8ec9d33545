namespace Corvel.Game;

/// <summary>A puff of poison gas, which wanders at random.</summary>
public sealed class GasController : Unit
{
    /// <summary>Each new course follows the facing that was chosen a second earlier.</summary>
    public override void OnUpdate(float deltaTime)
    {
        timeFly -= deltaTime;
        if (timeFly > 0) return;
        rid.Velocity = Transform.Up * speedMove;
        Transform.Rotation = Rng.Game.Range(-360, 360);
        timeFly = 1;
    }

    // A pin lets go of many puffs at once, and one hiss a level is heard for them all, as one pour is for a liquid.
    protected override void OnContactEnd(Collider other)
    {
        if (!IsMovingPin(other) || GameManager.instance.FlagSoundGasStickbarrie) return;
        GameManager.instance.FlagSoundGasStickbarrie = true;
        SoundManager.Play(sounds => sounds.GasHiss);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.HeroBody) && PlayerManager.instance is { IsTakeHolyWater: false, CanDie: true } hero)
        {
            hero.OnPlayerDie(effect: true, EDieReason.Normal);
        }
    }
}
