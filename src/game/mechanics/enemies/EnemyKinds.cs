namespace Corvel.Game;

/// <summary>Runs up and strikes; as a monster, it only stands its ground.</summary>
public sealed class EnemyMelee : EnemyBase;

/// <summary>Shoots from where it stands.</summary>
public sealed class EnemyRange : EnemyBase;

/// <summary>A brawler that ice water does not harm.</summary>
public sealed class EnemyIce : EnemyBase
{
    protected override string Element => Tags.Ice;

    protected override void InitSoundAttack() => attackAudio = SoundManager.Instance?.punch;
}

/// <summary>A brawler that lava does not harm.</summary>
public sealed class EnemyLava : EnemyBase
{
    protected override string Element => Tags.Lava;

    protected override void InitSoundAttack() => attackAudio = SoundManager.Instance?.punch;
}
