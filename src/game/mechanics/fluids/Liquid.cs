namespace Corvel.Game;

/// <summary>What water, lava and ice water have in common.</summary>
public abstract class Liquid : Unit
{
    private const float PourSoundDelay = 0.2f;

    /// <summary>Big stones, bombs and mines carry the stone tag too, but harden nothing.</summary>
    protected static bool IsStone(Collider other) =>
        other.SceneObject is { Tag: Tags.Stone, Name: not (ObjectNames.BigStone or ObjectNames.Bomb) } stone && stone.GetInParents<MineItem>() is null;

    protected static bool IsIceStone(Collider other) => other.SceneObject.GetInParents<Unit>()?.StoneState == EStoneState.IceStone;

    /// <summary>Burns or freezes the hero, unless holy water protects him.</summary>
    protected static void Harm(bool effect, EDieReason reason)
    {
        if (PlayerManager.instance is not { IsTakeHolyWater: false } hero) return;
        if (!GameManager.instance.FlagCharacterDie) SoundManager.Play(sounds => sounds.acLavaOnWater);
        GameManager.instance.FeelHeroDie();
        if (hero.CanDie) hero.OnPlayerDie(effect, reason);
    }

    /// <summary>Sets this liquid's flag for the pouring sound; false if the level has had that sound already.</summary>
    protected virtual bool ClaimPourSound(GameManager game) => !game.FlagSoundLavaStickbarrie && (game.FlagSoundLavaStickbarrie = true);

    protected override void OnContactEnd(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Pin || other.Get<StickBarrier>() is not { beginMove: true }) return;
        if (SoundManager.Instance is not null && ClaimPourSound(GameManager.instance))
        {
            After(PourSoundDelay, () => SoundManager.Play(sounds => sounds.acLavaApear));
        }
    }
}
