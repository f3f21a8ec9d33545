namespace Corvel.Game;

/// <summary>Shoots from where it stands.</summary>
public sealed class EnemyRange : EnemyBase;
