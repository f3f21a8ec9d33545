/*
 * Maps the kind word of a level entry to the function that turns that entry into a Placement.
 * Level reading asks ReaderOf for the function, while Names lists the same keys, so a row added to
 * the table is both readable and listed.
 */
namespace Corvel.Game;

/// <summary>
/// Every kind of object that a level file may hold. Each reader lives beside the thing it builds; docs/levels.md describes them.
/// </summary>
public static class LevelKinds
{
    /// <summary>
    /// Keys are matched exactly, case included: "wall" is found, "Wall" is not. A key written twice
    /// raises no error here, as the later row silently replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Func<LevelEntry, Placement>> Readers = new()
    {
        ["wall"] = WallKind.Read,
        ["room"] = DecorKind.ReadRoom,
        ["decor"] = DecorKind.Read,
        ["hint"] = PointingHand.Read,
        ["pin"] = PinKind.Read,
        ["free_pin"] = PinKind.ReadFree,
        ["rope"] = RopeKind.Read,
        ["water"] = FluidKind.Water.Read,
        ["lava"] = FluidKind.Lava.Read,
        ["ice_water"] = FluidKind.IceWater.Read,
        ["gas"] = FluidKind.Gas.Read,
        ["gems"] = GemKind.Read,
        ["hero"] = HeroKind.Read,
        ["hostage"] = HostageKind.Read,
        ["turn"] = ChangeDirController.Read,
        ["obstacle"] = ObstacleKind.Read,
        ["enemy"] = EnemyKind.Read,
        ["ghost"] = EnemyKind.ReadGhost,
        ["wolf"] = EnemyKind.ReadWolf,
        ["dragon"] = TrapKind.ReadDragon,
        ["arrow_trap"] = TrapKind.ReadArrowTrap,
        ["jaws"] = TrapKind.ReadJaws,
        ["saw"] = TrapKind.ReadSaw,
        ["screen"] = TrapKind.ReadScreen,
        ["bomb"] = ExplosiveKind.ReadBomb,
        ["mine"] = ExplosiveKind.ReadMine,
        ["lever"] = ExplosiveKind.ReadLever,
        ["big_stone"] = ItemKind.ReadBigStone,
        ["falling_stone"] = ItemKind.ReadFallingStone,
        ["chest"] = ItemKind.ReadChest,
        ["holy_water"] = ItemKind.ReadHolyWater,
        ["sword"] = ItemKind.ReadSword,
        ["meat"] = ItemKind.ReadMeat,
        ["portal"] = PortalKind.Read,
        ["platform"] = PlatformKind.Read,
    };

    public static IEnumerable<string> Names => Readers.Keys;

    /// <summary>
    /// Only looks the reader up; the caller runs it. A missing key gives null, which becomes an
    /// error raised through the kind's own node, so "walls" ends in: unknown kind "walls".
    /// </summary>
    internal static Func<LevelEntry, Placement> ReaderOf(ContentNode kind) =>
        Readers.GetValueOrDefault(kind.Text) ?? throw kind.Error($"unknown kind \"{kind.Text}\"");
}
