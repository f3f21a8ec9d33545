namespace Corvel.Game;

/// <summary>The crown of a turret's head: a stone or a chest that lands here breaks it.</summary>
public sealed class HeadDragon(BaseCannon cannon) : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (cannon is { IsDisable: false, IsTakeHolyWater: false } && other.Crushes()) cannon.Smash();
    }
}
