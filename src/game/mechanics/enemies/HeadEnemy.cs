namespace Corvel.Game;

/// <summary>The crown of an enemy's head: a stone, a chest or a sword that lands here kills it.</summary>
public sealed class HeadEnemy(EnemyBase enemyBase) : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (!enemyBase.IsTakeHolyWater && (other.Crushes() || other.IsTagged(Tags.Sword))) enemyBase.OnDie_(EDieReason.Normal);
    }
}
