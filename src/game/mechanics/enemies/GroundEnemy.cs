namespace Corvel.Game;

/// <summary>An enemy's feet, which a puddle too shallow for its body still reaches.</summary>
public sealed class GroundEnemy(EnemyBase enemyBase) : Component
{
    public bool dieByFire = true;
    public bool dieByIce = true;

    protected override void OnOverlapBegin(Collider other)
    {
        if (enemyBase.IsTakeHolyWater) return;
        if (dieByFire && other.IsTagged(Tags.Lava)) enemyBase.OnDie_(EDieReason.Fire);
        else if (dieByIce && other.IsTagged(Tags.Ice)) enemyBase.OnDie_(EDieReason.Ice);
    }
}
