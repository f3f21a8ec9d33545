using Halvorn.UniTween;

namespace Corvel.Game;

/// <summary>One gem. It tumbles about until the hero draws it into his bag, or lava eats it.</summary>
public sealed class Gems(Body body) : Component
{
    /// <summary>Slower bumps, in units per second, make no sound.</summary>
    private const float ClinkSpeed = 2.5f;

    private IDisposable? _disposable;
    private float speedBeforeStep;

    /// <summary>Flies to <paramref name="parent"/> in a straight line, through whatever is in the way, and vanishes there.</summary>
    public void CollectByPlayer(Transform parent, float duration)
    {
        Dispose();
        body.Enabled = false;
        SceneObject.SetParent(parent.SceneObject);
        _disposable = Transform.LocalPosition3.Play(Vector3.Zero, Easing.Linear(duration))
            .SubscribeToLocalPosition(Transform, onCompleted: _ => Arrive())
            .TiedTo(this);
    }

    /// <summary>Ends a flight that is under way, and lets the gem fall.</summary>
    public void Dispose()
    {
        _disposable?.Dispose();
        _disposable = null;
        body.Enabled = true;
    }

    protected override void OnPhysicsStep() => speedBeforeStep = body.Velocity.Length();

    protected override void OnContactBegin(Collider other)
    {
        if (speedBeforeStep - body.Velocity.Length() > ClinkSpeed) SoundManager.Play(sounds => sounds.GemClink);
    }

    private void Arrive()
    {
        ParticleEffect.Burst("gem_taken", Transform.Position);
        SoundManager.PlayCoin();
        SceneObject.SetActive(false);
    }
}
