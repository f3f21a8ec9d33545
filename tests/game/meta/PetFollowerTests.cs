/*
 * Steps a dancing pet tick by tick beside a target that faces left, and checks its position and
 * facing at two moments.
 */
namespace Corvel.Game.Tests;

/// <summary>The pet that chases the hero across the meadow.</summary>
public sealed class PetFollowerTests : ServicesFixture
{
    [Fact]
    public void A_dancing_pet_backs_off_before_it_turns_after_its_target()
    {
        Launch();
        var target = new SceneObject("Target").Spawn().Transform;
        var pet = new SceneObject("Pet").Spawn().Add(new PetFollowerDance { target = target, idleTime = 0.24f }).Transform;
        target.LocalScale = new Vector2(-1, 1);

        // After 16 ticks the pet has already slid left to -23.3 but still faces right. It turns
        // only within the next 11 ticks, by which time it is at -53.3.
        Host.Tick(16);
        Assert.Equal((-23.3, 1f), (Math.Round(pet.Position.X, 1), pet.LocalScale.X));
        Host.Tick(11);
        Assert.Equal((-53.3, -1f), (Math.Round(pet.Position.X, 1), pet.LocalScale.X));
    }
}
