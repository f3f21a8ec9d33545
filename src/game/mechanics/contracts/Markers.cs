namespace Corvel.Game;

/// <summary>Marks a turret that breaks when a big stone or a chest hits its body.</summary>
public interface IDieByFallingStone;

/// <summary>Marks a thing, rather than a creature, placed in a level.</summary>
public interface IMapObject;

/// <summary>Marks a loose thing placed in a level.</summary>
public interface IItem : IMapObject;
