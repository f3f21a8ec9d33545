namespace Corvel.Engine;

/// <summary>What a load does to the scenes that are already there.</summary>
public enum SceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}
