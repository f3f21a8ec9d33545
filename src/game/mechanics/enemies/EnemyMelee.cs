namespace Corvel.Game;

/// <summary>Runs up and strikes; as a monster, it only stands its ground.</summary>
public sealed class EnemyMelee : EnemyBase;
