namespace Corvel.Engine;

/// <summary>Brings the rest of an <c>async</c> method back to the frame loop.</summary>
internal sealed class FrameLoopContext(World world) : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => world.Post(() => d(state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
