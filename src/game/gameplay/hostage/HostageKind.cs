/*
 * Reads the position at once, but returns a function that builds her only when the level is
 * placed, so one reading can be kept apart from the building.
 */
namespace Corvel.Game;

/// <summary>The <c>hostage</c> of a level file.</summary>
public static class HostageKind
{
    public static Placement Read(LevelEntry entry)
    {
        var at = entry.At();
        entry.AddLoad(at);
        return site => site.Place(ObjectNames.Hostage, at, hostage =>
        {
            // Gives the map a reference to her as soon as she is being built.
            site.Map.trHostage = hostage.Transform;
            hostage.AddFooting();
            hostage.Add<GroundShadow>();
            hostage.AddTouch(Tags.Hostage, Layers.Hostage);
            hostage.Add<HolyWaterHostage>();
            hostage.Add(new HostageManager
            {
                saPlayer = hostage.AddRig("princess", DrawOrder.Figures + 1).Figure,
                skull = hostage.AddEffect("skull", 0.9f),
                bloodeffect = hostage.AddEffect("blood", 0.6f),
                pheart = hostage.AddEffect("hearts", 1.2f),
            });
        });
    }
}
