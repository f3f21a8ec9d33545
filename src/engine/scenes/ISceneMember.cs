namespace Corvel.Engine;

/// <summary>A scene object, its transform or one of its components: for code that serves any of the three alike.</summary>
public interface ISceneMember
{
    SceneObject SceneObject { get; }
}
