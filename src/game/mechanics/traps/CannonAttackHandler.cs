namespace Corvel.Game;

/// <summary>Tells a turret the moments in its attack animation when it spits and when it is done.</summary>
public sealed class CannonAttackHandler : Component
{
    private const string onBullet = "OnBullet";
    private const string endAttack = "EndAttack";

    public Action? onBulletAction;
    public Action? endAttackAction;

    public Figure SkeletonAnimation => Require<RigView>().Figure;

    protected override void OnStart() => SkeletonAnimation.Fired += HandleEvent;

    private void HandleEvent(string name)
    {
        if (name == onBullet) onBulletAction?.Invoke();
        else if (name == endAttack) endAttackAction?.Invoke();
    }
}
