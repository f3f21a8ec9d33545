namespace Corvel.Game;

// The draw of the egg shard that a level carries. The first five pets are collected roughly in order: the first unfinished
// one is the stage pet, and takes over the weight of every pet that has run as far ahead as the stage allows.
public sealed partial class PetCollection
{
    private const int LastRegularPet = 5;

    private static Rng Rnd => Rng.Game;

    private static PetDataController Records => DataController.instance.petDataController;

    /// <summary>A weighted random pet among those that still need shards, or -1.</summary>
    public static int PickRandomEggShard()
    {
        var petCollects = Instance.infos.Take(LastRegularPet + 1).Where(NeedsShards).ToList();
        if (petCollects is [] or [{ id: LastRegularPet }]) petCollects.AddRange(Instance.infos.Skip(LastRegularPet + 1).Where(NeedsShards));
        if (petCollects.Count == 0) return -1;

        var (stageWeight, stagePet) = CheckMaximum(ref petCollects);
        var total = petCollects.Sum(WeightOf);
        var roll = total > 0 ? Rnd.Range(0, total) : 0;
        foreach (var pet in petCollects)
        {
            roll -= WeightOf(pet);
            if (roll < 0) return pet.id;
        }

        return -1;

        int WeightOf(PetInfo pet) => pet.id == stagePet ? stageWeight : pet.rateCollect;
    }

    /// <summary>Finds the stage pet and its weight, and drops the candidates that have reached its caps.</summary>
    public static (int Weight, int Pet) CheckMaximum(ref List<PetInfo> petCollects)
    {
        var infos = Instance.infos;
        var stage = Enumerable.Range(0, LastRegularPet).FirstOrDefault(id => !Records.IsAvaiableClaim(id), LastRegularPet);
        return (stage == LastRegularPet ? infos[stage].rateCollect : MakeRate(petCollects), stage);

        int MakeRate(List<PetInfo> candidates)
        {
            var weight = infos[stage].rateCollect;
            foreach (var pet in Enumerable.Range(0, LastRegularPet + 1))
            {
                var (reached, extra) = CalculateRate(pet);
                weight += extra;
                if (reached) candidates.RemoveAll(candidate => candidate.id == pet);
            }

            return weight;
        }

        (bool Reached, int Extra) CalculateRate(int pet)
        {
            var cap = infos[stage].maximumNumberCollects[pet];
            return cap == -1 || Records.CurrentNumberShard(pet) < cap ? (false, 0) : (true, infos[pet].rateCollect);
        }
    }

    private static bool NeedsShards(PetInfo pet) => Records.CurrentNumberShard(pet.id) < pet.numberShardBreak;
}
