namespace Corvel.Game;

/// <summary>Drives the level root's <see cref="FingerSlicer"/> from the pointer, whatever the state of the game.</summary>
public sealed class InputCatcher : Component
{
    /// <summary>A finger that went down clear of the UI is being followed.</summary>
    private bool currentFinger;

    public static FingerSlicer? Slicer => GameManager.instance.IfAlive()?.Root?.Slicer.IfAlive();

    protected override void OnEnable() => StopSlicing();

    protected override void OnDisable() => StopSlicing();

    protected override void OnFrame()
    {
        if (Input.Pressed && !currentFinger && !Ui.Covers(Input.Pointer)) StartSlicing();
        if (!currentFinger) return;
        Slicer?.MoveTo(Input.PointerInWorld);
        if (!Input.Held) StopSlicing();
    }

    private void StartSlicing()
    {
        currentFinger = true;
        Slicer?.StartSlicing();
        Slicer?.MoveTo(Input.PointerInWorld, overrideSlicing: false);
    }

    private void StopSlicing()
    {
        currentFinger = false;
        Slicer?.StopSlicing();
    }
}
