namespace Corvel.Game;

/// <summary>What an enemy's template gives it.</summary>
/// <param name="WhileAlive">The body and head triggers, which go when it dies.</param>
public sealed record EnemyParts(
    RigView View, Body Body, Footing Footing, EnemyHandleEvent EventHandle, SceneObject[] WhileAlive, SceneObject Skull, SceneObject Blood, SceneObject Aura);
