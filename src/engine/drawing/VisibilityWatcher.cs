namespace Corvel.Engine;

/// <summary>Tells when its object, or any visual on or below it, comes into the camera's view, and when the last has left.</summary>
public sealed class VisibilityWatcher : Component
{
    private Visual[] visuals = [];

    public event Action? BecameVisible;

    /// <summary>Raised only after it has been visible.</summary>
    public event Action? BecameInvisible;

    public bool IsVisible { get; private set; }

    protected override void OnStart() => visuals = [.. SceneObject.GetAllInChildren<Visual>(includeInactive: true)];

    protected override void OnLateFrame()
    {
        var view = Camera.Main.View;
        var isInView = view.Contains(Transform.Position);
        foreach (var visual in visuals) isInView = isInView || (visual.IsRunning && visual.Bounds.Overlaps(view));
        if (isInView == IsVisible) return;
        IsVisible = isInView;
        (isInView ? BecameVisible : BecameInvisible)?.Invoke();
    }

    protected override void OnDisable() => IsVisible = false;
}
