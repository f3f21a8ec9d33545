/*
 * Acts only while the level is undecided, marking the bottle used before telling the
 * HostageManager that HostageKind puts on the same object.
 */
namespace Corvel.Game;

/// <summary>Lets the princess drink holy water.</summary>
public sealed class HolyWaterHostage : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.IsTagged(Tags.HolyWater) || other.Get<HolyWaterItem>() is not { } bottle || GameManager.instance.IsDecided) return;
        bottle.ShowUsed();
        Require<HostageManager>().OnTakeHolyWater(bottle.Transform);
    }
}
