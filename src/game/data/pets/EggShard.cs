namespace Corvel.Game;

/// <summary>The shapes of an egg shard. The last two share a value.</summary>
public enum EEggShardType
{
    ShardA = 0,
    ShardB = 1,
    ShardC = 2,
    ShardD = 3,
    ShardE = ShardD,
}

/// <summary>Marks a figure in the UI as an egg shard of some shape.</summary>
public sealed class EggShard : Component
{
    public EEggShardType type;
    public RigView? skeleton;
}
