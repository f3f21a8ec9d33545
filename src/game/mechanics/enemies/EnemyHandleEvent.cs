namespace Corvel.Game;

/// <summary>Tells an enemy the moment in its attack animation when the blow lands.</summary>
public sealed class EnemyHandleEvent : Component
{
    private const string eventAttack = "attack";

    private Figure? _skeletonAnimation;

    public event Action? actionAttack;

    protected override void OnEnable()
    {
        _skeletonAnimation = Get<RigView>()?.Figure;
        _skeletonAnimation?.Fired += Relay;
    }

    protected override void OnDisable() => _skeletonAnimation?.Fired -= Relay;

    private void Relay(string name)
    {
        if (name == eventAttack) actionAttack?.Invoke();
    }
}
