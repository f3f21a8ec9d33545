namespace Corvel.Game;

/// <summary>A brawler that lava does not harm.</summary>
public sealed class EnemyLava : EnemyBase
{
    protected override string Element => Tags.Lava;

    protected override void InitSoundAttack() => attackAudio = SoundManager.Instance?.punch;
}
