namespace Corvel.Game;

/// <summary>The pet table, from pets.yaml.</summary>
public sealed partial class PetCollection
{
    public const int MaxLevel = 5;
    public const int SegmentsPerLevel = 10;

    private const int CostPastLastLevel = 5000;

    public readonly IReadOnlyList<PetInfo> infos;

    private readonly IReadOnlyList<string> petDataAssets;
    private readonly IReadOnlyList<int> costUpgradeLevel2, costUpgradeLevel3, costUpgradeLevel4, costUpgradeLevel5;

    private PetCollection(ContentNode file)
    {
        var rows = file["pets"].Rows((row, id) => (Rig: row["rig"].Text, Info: new PetInfo(
            id, row["name"].Text, row["shards"].Int, row["weight"].Int, id < LastRegularPet ? row["caps"].Ints(LastRegularPet + 1) : [])));
        infos = [.. rows.Select(row => row.Info)];
        petDataAssets = [.. rows.Select(row => row.Rig)];
        costUpgradeLevel2 = file["costUpgradeLevel2"].Ints(SegmentsPerLevel);
        costUpgradeLevel3 = file["costUpgradeLevel3"].Ints(SegmentsPerLevel);
        costUpgradeLevel4 = file["costUpgradeLevel4"].Ints(SegmentsPerLevel);
        costUpgradeLevel5 = file["costUpgradeLevel5"].Ints(SegmentsPerLevel);
    }

    public static PetCollection Instance => Content.Load("pets.yaml", file => new PetCollection(file));

    public static int Length => Instance.infos.Count;

    /// <summary>The pet's rig; an index past the end gives the last one.</summary>
    public static Rig GetSkeletonAsset(int index) => Rig.Load(Instance.petDataAssets.GetClamped(index));

    /// <summary>The skin of any pet's rig at that level.</summary>
    public static string SkinOf(int level) => $"Level{Math.Clamp(level, 1, MaxLevel)}";

    public static int GetNumberShardNeedToBreak(int id) => Instance.infos.ElementAtOrDefault(id)?.numberShardBreak ?? 0;

    /// <summary>The price of the next segment of a pet at that level with that many segments bought.</summary>
    public static int GetCostUpgrade(int level, int segment) => level switch
    {
        1 => Instance.costUpgradeLevel2.GetClamped(segment),
        2 => Instance.costUpgradeLevel3.GetClamped(segment),
        3 => Instance.costUpgradeLevel4.GetClamped(segment),
        4 => Instance.costUpgradeLevel5.GetClamped(segment),
        _ => CostPastLastLevel,
    };
}
