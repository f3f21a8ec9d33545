namespace Corvel.Game;

// Whether the level is decided, and the haptic of a death.
public sealed partial class GameManager
{
    /// <summary>The level is won or lost.</summary>
    public bool IsDecided => gameState is GAMESTATE.WIN or GAMESTATE.LOSE;

    /// <summary>The level is won for good: from here nothing can lose it, and whichever way the player leaves, it is kept.</summary>
    public bool IsWon => gameState == GAMESTATE.WIN;

    /// <summary>Gives the haptic of the hero's death, once a level.</summary>
    public void FeelHeroDie() => FailOnce(ref FlagCharacterDie);

    /// <summary>Gives the haptic of the princess's death, once a level.</summary>
    public void FeelHostageDie() => FailOnce(ref FlagHostageDie);

    private void FailOnce(ref bool given)
    {
        if (!given) FailureButton();
        given = true;
    }
}
