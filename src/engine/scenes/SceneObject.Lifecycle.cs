namespace Corvel.Engine;

// Activation and destruction.
public sealed partial class SceneObject
{
    private bool isDying;

    /// <summary>Raised once, after the components are gone.</summary>
    public event Action? Destroyed;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in a scene and switched on, with everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts the times the object went inactive, which is how its routines learn that they are over.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the tick.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(DestroyNow);

    public void Destroy(float afterSeconds) => Delay.Call(afterSeconds, Destroy, this);

    public void DestroyNow()
    {
        if (isDying) return;
        var tree = Tree(includeInactive: true).Where(member => !member.isDying).ToArray();
        foreach (var member in tree) member.isDying = true;
        RefreshActivity();
        foreach (var member in tree)
        {
            foreach (var component in member.components.ToArray()) component.RemoveNow();
            member.IsAlive = false;
            if (member.Destroyed is { } destroyed) Log.Guard(destroyed);
            member.Destroyed = null;
        }

        Link(null, null);
    }

    /// <summary>Brings whole trees up to date: every component that is due wakes before any is enabled.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? affected = null;
        foreach (var tree in trees) tree.SpreadActivity(ref affected);
        if (affected is null) return;
        foreach (var component in affected) component.WakeIfDue();
        foreach (var component in affected) component.RefreshRunning();
    }

    private void RefreshActivity() => RefreshActivity([this]);

    private void SpreadActivity(ref List<Component>? affected)
    {
        var active = ActiveSelf && !isDying && (Parent?.IsActive ?? rootOf is { IsLoaded: true });
        if (active == IsActive) return;
        IsActive = active;
        if (!active) Deactivations++;
        (affected ??= []).AddRange(components);
        foreach (var child in children) child.SpreadActivity(ref affected);
    }
}
