namespace Corvel.Game;

/// <summary>The base of a manager that lives in a scene and is reached through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Keeps the manager across scene loads, and makes later copies remove themselves.</summary>
    public bool dontDestroy;

    private static T? instance;

    /// <summary>The manager found earlier while it lives, else the first active one in the loaded scenes, if any.</summary>
    public static T? Instance => instance.IfAlive() ?? (instance = Scenes.Find<T>());

    /// <summary>True for <see cref="Instance"/>; any other copy removes its component.</summary>
    protected bool CheckInstance()
    {
        if (Instance == this) return true;
        Remove();
        return false;
    }

    protected override void OnWake()
    {
        if (dontDestroy && CheckInstance()) SceneObject.SurviveSceneLoads();
    }
}
