namespace Corvel.Game;

/// <summary>Something that can set a bomb off.</summary>
public interface IBombTrigger
{
    bool IsBombTriggering();
}
