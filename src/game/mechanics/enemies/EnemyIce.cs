namespace Corvel.Game;

/// <summary>A brawler that ice water does not harm.</summary>
public sealed class EnemyIce : EnemyBase
{
    protected override string Element => Tags.Ice;

    protected override void InitSoundAttack() => attackAudio = SoundManager.Instance?.punch;
}
