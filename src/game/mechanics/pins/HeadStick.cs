namespace Corvel.Game;

/// <summary>The leading end of a pin, which turns the pin back when it runs into another.</summary>
public sealed class HeadStick(StickBarrier pin) : Component
{
    public readonly StickBarrier stickBarrier = pin;

    /// <summary>While set, the head ignores whatever it meets.</summary>
    public bool continueDetect;

    protected override void OnOverlapBegin(Collider other)
    {
        if (continueDetect || !stickBarrier.beginMove || !other.IsTagged(Tags.Pin)) return;
        stickBarrier.Rebound();
        SoundManager.Play(sounds => sounds.acFoundOtherStick);
        ParticleEffect.Burst("sparks", Transform.Position);
    }
}
