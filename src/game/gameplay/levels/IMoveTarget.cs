namespace Corvel.Game;

/// <summary>A level object that a move can name.</summary>
public interface IMoveTarget
{
    /// <summary>
    /// Where in the world a player would now press and release to make the move; one point for a click, none once it is spent.
    /// </summary>
    Segment? Gesture { get; }
}
