/*
 * Holds the tag strings that level rules compare with a scene object's Tag, mostly through
 * IsTagged. The match is exact, so an object must carry the very string given here, however little
 * it resembles the constant's name.
 */
namespace Corvel.Game;

/// <summary>The tags that the rules of a level key on.</summary>
public static class Tags
{
    public const string HeroBody = "BodyPlayer";
    public const string Hostage = "Hostage";
    public const string Enemy = "Enemy";
    public const string Wolf = "Wolf";
    public const string Pet = "Pet";
    public const string Rope = "Rope";
    public const string Pin = "StickBarrie";
    public const string Obstacle = "Chan";
    public const string Floor = "Wall_Bottom";
    public const string Stone = "Tag_Stone";
    public const string Gem = "Tag_Win";
    /// <summary>
    /// Kills an enemy by fire, where Ice freezes it and Gas, Trap and Arrow give the normal death.
    /// </summary>
    public const string Lava = "Trap_Lava";
    public const string Ice = "Ice";
    public const string Gas = "Trap_Gas";
    public const string Trap = "Trap_Other";
    public const string Arrow = "arrow";
    public const string Fireball = "Bullet";
    public const string Meat = "Meat";
    public const string Sword = "Sword";
    public const string HolyWater = "SpecialItem";
    public const string Chest = "Chest";
    public const string TurnZone = "ChangeDir";
    public const string Portal = "Portal";
}
