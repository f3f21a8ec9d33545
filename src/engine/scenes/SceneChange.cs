namespace Corvel.Engine;

/// <summary>A load or unload that was asked for. It happens at the end of a tick.</summary>
public sealed class SceneChange
{
    /// <summary>The progress of a load that waits only for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action apply;
    private readonly TaskCompletionSource done = new();

    internal SceneChange(Action apply, bool immediate)
    {
        this.apply = apply;
        Progress = immediate ? ReadyProgress : 0;
    }

    /// <summary>While false, the change is held just short of happening.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    public Task Completion => done.Task;

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Log.Guard(apply);
            Progress = 1;
            done.SetResult();
        }
    }
}
