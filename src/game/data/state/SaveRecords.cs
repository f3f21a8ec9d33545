namespace Corvel.Game;

// These are stored as JSON by field name, in field order. No name may hold "_": the cloud backup joins its texts with it.

/// <summary>Whether one hero or princess skin is unlocked.</summary>
public sealed class SaveHero
{
    public bool unlock;
}

/// <summary>One castle building, with 0 to 5 stars.</summary>
public sealed class SaveCastle
{
    public bool unlock;
    public int star;
}

/// <summary>One achievement: its tier, the count reached in that tier, and whether the tier can be claimed.</summary>
public sealed class SaveDataAchievement
{
    public int currentLevel;
    public int currentNumber;
    public bool pass;
}

/// <summary>One pet: whether it has hatched, how far it has grown, and the <see cref="number"/> of its shards collected.</summary>
public sealed class UserEggShard
{
    public int id;
    public bool unlocked;
    public int level;
    public int segment;
    public int number;
}
