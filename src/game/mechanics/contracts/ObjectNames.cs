namespace Corvel.Game;

/// <summary>The object names that the rules of a level key on.</summary>
public static class ObjectNames
{
    public const string Hostage = "Hostage_Female";
    public const string SearchZone = "SearchCollider";
    public const string BigStone = "BigStone";
    public const string Bomb = "BigStoneBomb";
    public const string FallingStone = "FallingStone";
}
