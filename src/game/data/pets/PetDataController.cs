namespace Corvel.Game;

/// <summary>The player's pets: a record per pet, in memory until the next save.</summary>
public sealed class PetDataController : Component
{
    public const string EGG_SHARE_STORE_KEY = "egg_shard_store";

    public readonly List<UserEggShard> saveEggShards = [];

    /// <summary>A damaged number is brought into range: a pet has no look for any other level, and is found by its id.</summary>
    public void LoadDataEggShard()
    {
        RecordStore.Load(EGG_SHARE_STORE_KEY, saveEggShards, PetCollection.Length, id => new UserEggShard { id = id, level = 1 });
        var hasEveryId = saveEggShards.Select(pet => pet.id).Order().SequenceEqual(Enumerable.Range(0, PetCollection.Length));
        foreach (var (position, pet) in saveEggShards.Index())
        {
            if (!hasEveryId) pet.id = position;
            pet.level = Math.Clamp(pet.level, 1, PetCollection.MaxLevel);
            pet.segment = Math.Clamp(pet.segment, 0, PetCollection.SegmentsPerLevel - 1);
            pet.number = Math.Clamp(pet.number, 0, Data.MostCount);
        }
    }

    public void SaveDataEggShard() => RecordStore.Save(EGG_SHARE_STORE_KEY, saveEggShards);

    public int CurrentNumberShard(int id) => RecordOf(id)?.number ?? 0;

    public int GetLevel(int id) => RecordOf(id)?.level ?? 0;

    public int GetSegment(int id) => RecordOf(id)?.segment ?? 0;

    public (int Level, int Segment) GetLevelAndSegement(int id) => (GetLevel(id), GetSegment(id));

    public void SetLevelAndSegement(int id, int level, int segement)
    {
        foreach (var pet in saveEggShards.Where(pet => pet.id == id)) (pet.level, pet.segment) = (level, segement);
    }

    public void UnlockPet(int id)
    {
        foreach (var pet in saveEggShards.Where(pet => pet.id == id)) pet.unlocked = true;
    }

    public bool IsUnlocked(int id) => RecordOf(id)?.unlocked ?? false;

    /// <summary>Whether the pet has the shards to hatch. Hatching spends none, so this stays true.</summary>
    public bool IsAvaiableClaim(int id) => RecordOf(id)?.number >= PetCollection.GetNumberShardNeedToBreak(id);

    public void AddEggShard(int id, int count) => RecordOf(id)?.number += count;

    /// <summary>Whether some egg is ready to hatch.</summary>
    public bool HasNotification() =>
        saveEggShards.Index().Any(pet => !pet.Item.unlocked && pet.Item.number >= PetCollection.GetNumberShardNeedToBreak(pet.Index));

    private UserEggShard? RecordOf(int id) => saveEggShards.Find(pet => pet.id == id);
}
