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

/// <summary>The crown of an enemy's head: a stone, a chest or a sword that lands here kills it.</summary>
public sealed class HeadEnemy(EnemyBase enemyBase) : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (!enemyBase.IsTakeHolyWater && (other.Crushes() || other.IsTagged(Tags.Sword))) enemyBase.OnDie_(EDieReason.Normal);
    }
}
