namespace Corvel.Game;

/// <summary>Something a blast reaches. It is told once, however many of its colliders lie in the blast.</summary>
public interface IExplodeReceiver
{
    void OnExplodedAt(BombItem bomb);
}
