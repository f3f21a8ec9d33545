namespace Corvel.Engine;

/// <summary>Tells when the visuals on and below its object come into the camera's view and leave it. Without any, its position counts.</summary>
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
