namespace Corvel.Tools;

/// <summary>Saved states for the pictures of the pet screen.</summary>
internal static class Pets
{
    /// <summary>One pet fully grown, the chosen one about to gain a level, an egg ready to hatch and one half way there.</summary>
    public static void Raised()
    {
        var pets = DataController.instance.petDataController;
        foreach (var (id, shards) in new[] { 3, 4, 5, 3, 1 }.Index()) pets.AddEggShard(id, shards);
        foreach (var (id, level, segment) in new[] { (0, 5, 0), (1, 3, 9) })
        {
            pets.UnlockPet(id);
            pets.SetLevelAndSegement(id, level, segment);
        }

        (DataParam.currentPet, DataParam.petLevel, Utils.currentCoin) = (1, 3, 1250);
    }

    public static void AllGrown()
    {
        foreach (var pet in DataController.instance.petDataController.saveEggShards)
        {
            (pet.unlocked, pet.level) = (true, PetCollection.MaxLevel);
        }

        (DataParam.currentPet, DataParam.petLevel) = (6, PetCollection.MaxLevel);
    }
}
