namespace Corvel.Engine;

/// <summary>A component that shows a developer what it senses or reaches. It is asked only when the game runs with --debug.</summary>
public interface IDrawsGizmos
{
    void DrawGizmos(Gizmos gizmos);
}
