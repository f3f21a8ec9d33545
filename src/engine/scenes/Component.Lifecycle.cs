/*
 * Moves a component through waking, enabling, starting and removal, each step testing its own
 * conditions so that a call too early or repeated does nothing. RefreshRunning compares the wanted
 * state with IsRunning, and enrols or withdraws the component only when they differ. StartIfDue
 * needs it running, and CallIfStarted needs it started.
 */
namespace Corvel.Engine;

// Waking, running, starting and removal.
public abstract partial class Component
{
    private bool isBeingRemoved;

    public bool IsAwake { get; private set; }

    internal bool HasStarted { get; private set; }

    public void RemoveNow()
    {
        if (isBeingRemoved) return;
        isBeingRemoved = true;
        // With isBeingRemoved set this can only stop the component, so OnDisable comes before
        // OnDestroy, while IsAlive is still true.
        RefreshRunning();
        if (IsAwake) Log.Guard(this, static self => self.OnDestroy());
        IsAlive = false;
        SceneObject.Forget(this);
    }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    internal void WakeIfDue()
    {
        if (IsAwake || isBeingRemoved || !SceneObject.IsActive) return;
        IsAwake = true;
        Log.Guard(this, static self => self.OnWake());
    }

    internal void RefreshRunning()
    {
        var shouldRun = IsAwake && enabled && !isBeingRemoved && SceneObject.IsActive;
        if (shouldRun == IsRunning) return;
        // Set before the callback, so that a nested call sees the new state and does not repeat
        // it.
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Lifecycle.Enrol(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            World.Current.Lifecycle.Withdraw(this);
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning) return;
        // Nothing here clears this, so switching off and on again does not bring a second OnStart.
        HasStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void CallIfStarted(Phase phase)
    {
        if (!HasStarted) return;
        if (phase == Phase.PhysicsStep) OnPhysicsStep();
        else if (phase == Phase.Frame) OnFrame();
        else OnLateFrame();
    }

    internal void NotifyReparented()
    {
        if (IsAwake) Log.Guard(this, static self => self.OnReparented());
    }
}
