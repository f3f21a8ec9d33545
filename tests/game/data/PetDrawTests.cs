/*
 * Checks the weighted draw that decides which pet's egg shard a level gives, and the badge for
 * pets that can be hatched. The draw depends on the shards already held, so each test fills the
 * collection through AddEggShard before drawing or asking.
 */
namespace Corvel.Game.Tests;

/// <summary>Which egg shard a level carries.</summary>
public sealed class PetDrawTests : ServicesFixture
{
    /// <summary>
    /// The first array gives the shards held by pets 0, 1 and so on; the second gives the expected
    /// weight of all eight. In the second row pet 1 is at its cap, so its 20 joins the 68 of pet 0
    /// and makes 88.
    /// </summary>
    [Theory]
    // Pets at their cap lend their weight to the stage pet.
    [InlineData(new int[0], new[] { 68, 20, 12, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 0, 1 }, new[] { 88, 0, 12, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 3, 1, 1 }, new[] { 0, 24, 12, 8, 6, 0, 0, 0 })]
    // The extra pets come in once the first five are complete.
    [InlineData(new[] { 3, 4, 5, 6, 8 }, new[] { 0, 0, 0, 0, 0, 4, 3, 2 })]
    [InlineData(new[] { 3, 4, 5, 6, 8, 10, 12 }, new[] { 0, 0, 0, 0, 0, 0, 0, 2 })]
    public void Shards_are_drawn_by_weight(int[] shards, int[] weights)
    {
        const int Draws = 4000;
        Launch();
        foreach (var (pet, count) in shards.Index()) Records.petDataController.AddEggShard(pet, count);

        var drawn = Enumerable.Range(0, Draws).Select(_ => PetCollection.PickRandomEggShard()).ToLookup(pet => pet);

        foreach (var (pet, weight) in weights.Index())
        {
            // A weight of zero allows not a single draw. For the others, 4000 draws put one
            // standard deviation below 0.008, so 0.03 leaves ample room for chance.
            Assert.Equal((double)weight / weights.Sum(), (double)drawn[pet].Count() / Draws, tolerance: weight == 0 ? 0 : 0.03);
        }
    }

    [Fact]
    public void Complete_pets_leave_the_draw_and_show_the_badge_until_hatched()
    {
        Launch();
        var pets = Records.petDataController;
        Assert.False(pets.HasNotification());
        for (var pet = 0; pet < PetCollection.Length; pet++) pets.AddEggShard(pet, PetCollection.GetNumberShardNeedToBreak(pet));
        // With every pet complete there is nothing left to draw, which is reported as -1.
        Assert.Equal((-1, true), (PetCollection.PickRandomEggShard(), pets.HasNotification()));

        for (var pet = 0; pet < PetCollection.Length; pet++) pets.UnlockPet(pet);
        // Hatching clears the badge but pet 0 stays claimable, and an index outside the collection
        // answers false instead of throwing.
        Assert.Equal((false, true, false), (pets.HasNotification(), pets.IsAvaiableClaim(0), pets.IsAvaiableClaim(99)));
    }
}
