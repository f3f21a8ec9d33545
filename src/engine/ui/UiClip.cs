namespace Corvel.Engine;

/// <summary>Its object's children are seen and hit only inside the object's rectangle; those far outside are not drawn at all.</summary>
public sealed class UiClip : Component
{
    /// <summary>The rectangle takes the place of all outer limits, the edge of the view among them, when drawing.</summary>
    public bool BreaksOut { get; init; }
}
