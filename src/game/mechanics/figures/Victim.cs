namespace Corvel.Game;

/// <summary>The hero, the princess or an enemy, as a trap sees them: all alike.</summary>
public readonly struct Victim
{
    private readonly Component character;

    private Victim(Component character, bool isInPlay, bool isProtected) =>
        (this.character, IsInPlay, IsProtected) = (character, isInPlay, isProtected);

    public bool IsInPlay { get; }

    /// <summary>By holy water.</summary>
    public bool IsProtected { get; }

    public bool IsEnemy => character is EnemyBase;

    /// <summary>Whoever the collider is a part of, if anyone.</summary>
    public static Victim? Of(Collider? collider)
    {
        if (collider.Owner<PlayerManager>() is { } hero) return new Victim(hero, hero.IsInPlay, hero.IsTakeHolyWater);
        if (collider.Owner<EnemyBase>() is { } enemy) return new Victim(enemy, enemy.IsInPlay, enemy.IsTakeHolyWater);
        return collider.Owner<CharsBase>() is { } other ? new Victim(other, other.IsInPlay, other.IsTakeHolyWater) : null;
    }

    /// <summary>Kills them, unless they are protected.</summary>
    public void Kill()
    {
        if (IsProtected) return;
        switch (character)
        {
            case PlayerManager hero:
                GameManager.instance.FeelHeroDie();
                hero.OnDeath(EDieReason.Normal);
                break;
            case CharsBase hostage:
                GameManager.instance.FeelHostageDie();
                hostage.OnDie_(true);
                break;
            case EnemyBase enemy:
                enemy.OnDie_(EDieReason.Normal);
                break;
        }
    }
}
